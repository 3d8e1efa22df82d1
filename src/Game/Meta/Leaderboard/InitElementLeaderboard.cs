/*
 * Fills a row and fetches its avatar. Init is called straight after the row is spawned and sets
 * the texts, cup, border and picture address. Enabling the row starts a short timer, after which
 * setImage downloads from that address and swaps the picture in if the bytes look like one. The
 * address is read only when the timer fires, which gives Init time to set it.
 */
namespace Ronno.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class InitElementLeaderboard : Component
{
    private const int LongestName = 13;
    private const int ShortenedName = 11;
    private const float AvatarDelay = 0.2f;
    private const int OwnBorder = 0;
    private const int EvenBorder = 2;
    private const int OddBorder = 3;

    private string url = "";

    public required Label txtName { get; init; }
    public required Label txtScore { get; init; }
    public required Label txtRank { get; init; }
    public required Picture imgCup { get; init; }
    public required Picture imgAvatar { get; init; }
    public required Picture panelBG { get; init; }
    public required IReadOnlyList<Sprite> cup { get; init; }
    public required IReadOnlyList<Sprite?> border { get; init; }

    public void Init(string name, int rank, int score, int playerId, string urlImage)
    {
        url = urlImage;
        // Rank 1 takes the first cup; a rank beyond the list, or below 1, gives null and hides the
        // cup.
        imgCup.Sprite = cup.ElementAtOrDefault(rank - 1);
        imgCup.Object.Active = imgCup.Sprite is not null;
        bool own = playerId == TarvexPlayerPrefs.PlayerId;
        panelBG.Sprite = border[own ? OwnBorder : int.IsEvenInteger(rank) ? EvenBorder : OddBorder];
        // A name of 13 letters stays whole, while one of 14 becomes 11 letters and three dots.
        txtName.Text = (name.Length > LongestName ? name[..ShortenedName] + "..." : name).ToUpperInvariant();
        txtScore.Text = $"{score}";
        txtRank.Text = $"{rank}";
    }

    public void setImage(string url) => RestClient.Download(url, bytes =>
    {
        if (LooksLikePicture(bytes))
        {
            imgAvatar.Sprite = Sprite.FromBytes(url, bytes);
        }
    });

    protected override void OnEnabled() => After(AvatarDelay, () => setImage(url));

    /// <summary>By the opening bytes of PNG, JPEG and WebP. An error page would blank the avatar.</summary>
    private static bool LooksLikePicture(ReadOnlySpan<byte> bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, ..] || bytes.StartsWith("RIFF"u8);
}
