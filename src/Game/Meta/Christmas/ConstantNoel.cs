namespace Ronno.Game;

/// <summary>The numbers of the kinds of gift, and the suffix of the event's progress keys.</summary>
public static class ConstantNoel
{
    public const int TYPE_NONE = -1;
    public const int TYPE_CANDY = 1;
    public const int TYPE_HOSE = 2;
    public const int TYPE_BELL = 3;
    public const int TYPE_STAR = 4;
    public const int TYPE_PINE = 5;
    public const string isNoel = GameData.NoelSuffix;
}
