namespace Ronno.Content;

/// <summary>
/// Says what the signs of one appearance of a section stand for. The casts are asked in order, nearest first; a sign that
/// none of them knows has its standard meaning.
/// </summary>
public sealed class Casting(params Dictionary<char, Role>[] casts)
{
    private const int LongestAliasChain = 8;

    /// <summary>The thing for a sign, not yet on its cells; null when the sign is cast as nothing.</summary>
    public Placement? Resolve(char sign, SourceLine source)
    {
        List<Setting> settings = [];
        for (int step = 0; step < LongestAliasChain; step++)
        {
            if (casts.Select(cast => cast.GetValueOrDefault(sign)).FirstOrDefault(role => role is not null) is not { } role)
            {
                var standard = Placeables.WithSign(sign) ?? throw source.Error($"nothing is cast for '{sign}'");
                return new Placement(standard, settings, source);
            }

            settings.AddRange(role.Settings.Select(setting => setting with { IsWish = role.IsAlias }));
            if (role.Name == Role.Nothing)
            {
                return null;
            }

            if (!role.IsAlias)
            {
                var thing = Placeables.Named(role.Name) ?? throw role.Source.Error($"there is no thing called '{role.Name}'");
                return new Placement(thing, settings, source);
            }

            sign = role.Name[0];
        }

        throw source.Error($"'{sign}' is cast in a circle");
    }
}
