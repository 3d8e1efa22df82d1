/*
 * Compares how opaque the hero and the title of a panel are while the panel fades in, and again
 * once it is fully there. The test brings up the pause or the game-over panel, stops a few frames
 * into its entrance, and `Strengths` reads both opacities from the draw commands of the current
 * picture.
 */
namespace Ronno.Game.Tests;

/// <summary>What the figures in panels look like while their panels come and go.</summary>
public class PanelLookTests
{
    private readonly HeadlessGame game = new();

    private (float Figure, float Title) Strengths(string title)
    {
        // The hero may be drawn with several sprites, of which the strongest counts, while
        // `Single` insists that the title is drawn exactly once.
        var commands = game.Picture.Commands.ToArray();
        var figure = commands.Where(c => c.Space == DrawSpace.Canvas && c.Sprite?.Name.StartsWith("hero/ronno", StringComparison.Ordinal) == true).ToArray();
        Assert.NotEmpty(figure);
        var words = commands.Single(c => c.Text.ToString() == title);
        return (figure.Max(c => c.Tint.A), words.Tint.A);
    }

    [Theory]
    [InlineData(false, "PAUSED")]
    [InlineData(true, "GAME OVER")]
    public void TheHeroInAPanelFadesInWithIt(bool lose, string title)
    {
        game.PlayLevel(Runs.Pitfall);
        if (lose)
        {
            // `Fall` ends at the revive offer, and Escape turns that down, which brings the
            // game-over panel.
            game.Fall().Tap(Key.Back);
        }
        else
        {
            game.Seconds(1.5);
            game.Tap(Key.Back, frames: 0);
        }
        game.Frames(3);

        var (figure, words) = Strengths(title);
        // Makes sure the picture is from the middle of the fade. At 0 or 1 the comparison below
        // could pass without the two fading together.
        Assert.InRange(words, 0.05f, 0.9f);
        Assert.InRange(figure, words - 0.05f, words + 0.05f);

        game.Seconds(0.5);
        Assert.Equal((1f, 1f), Strengths(title));
    }
}
