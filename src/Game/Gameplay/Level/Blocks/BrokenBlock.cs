namespace Ronno.Game;

/// <summary>One flying piece of a smashed brick.</summary>
public sealed class BrokenBlock : Component
{
    private const float Throw = 0.8f;
    private const float UpperHeight = 1.55f, LowerHeight = 1;
    private const float UpperSeconds = 0.95f, LowerSeconds = 1.05f;
    private const float RestSeconds = 0.4f;

    private bool hopping;

    /// <summary>The look of the brick that it came from.</summary>
    public int index;

    /// <summary>-1 flies left, 1 flies right.</summary>
    public required int dir { get; init; }
    public required bool isUp { get; init; }
    public required Sprite[] spr { get; init; }

    public IEnumerable<Wait> Hop(Vector2 dest, float time)
    {
        if (hopping)
        {
            yield break;
        }

        hopping = true;
        var start = Position;
        for (float t = 0; t <= 1; t += GameTime.Delta / time)
        {
            Position = Geometry.Arc(start, dest, isUp ? UpperHeight : LowerHeight, t);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(RestSeconds);
        hopping = false;
    }

    /// <summary>Throws the piece by physics instead of along its arc.</summary>
    public IEnumerable<Wait> Disapear()
    {
        SoundBase.PlaySound(SoundBase.block_destroyed);
        (Get<Body>() ?? Object.Add(new Body())).AddForce(new Vector2(50 * dir, isUp ? 150 : 250));
        yield return Wait.Seconds(0.5f);
        Object.Destroy();
    }

    protected override void FirstFrame()
    {
        Need<SpriteView>().Sprite = spr[index];
        Run(Hop(Position + new Vector2(Throw * dir, 0), isUp ? UpperSeconds : LowerSeconds));
    }
}
