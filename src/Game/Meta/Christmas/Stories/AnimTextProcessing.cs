namespace Ronno.Game;

/// <summary>A waiting text, followed by up to three dots that come one by one.</summary>
public sealed class AnimTextProcessing : Component
{
    private const float DotSeconds = 0.5f;
    private const int MostDots = 3;

    private int count;

    public string strDot { get; init; } = ".";
    public required Label txtProcess { get; init; }
    public required string strProcess { get; init; }

    protected override void OnEnabled() => Run(AddDots());

    private IEnumerable<Wait> AddDots()
    {
        while (true)
        {
            // The text is also shown over a game that is being held still.
            yield return Wait.RealSeconds(DotSeconds);
            count = (count + 1) % (MostDots + 1);
            txtProcess.Text = count == 0 ? strProcess + " " : txtProcess.Text + strDot;
        }
    }
}
