namespace Ronno.Game;

/// <summary>The zone that sends a train off, half a second after the hero first enters it.</summary>
public sealed class TrapTrainParent : Component
{
    private const float StartDelay = 0.5f;

    public required TrapTrain train1;
    public required TrapTrain train2;
    public required TrapTrain train3;

    /// <summary>The cars line up from the start towards the end.</summary>
    public required Vector2 posStart;
    public required Vector2 posEnd;

    private bool fristContactPlayer;

    public void LineUp()
    {
        Vector2 spacing = (posEnd - posStart).Unit() * train1.minDistance;
        train1.Position = posStart;
        train2.Position = posStart + spacing;
        train3.Position = posStart + 2 * spacing;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (fristContactPlayer || other.Object.Tag != Tags.Hero)
        {
            return;
        }
        fristContactPlayer = true;
        LineUp();
        After(StartDelay, () =>
        {
            train1.Move();
            train2.Move();
            train3.Move();
        });
    }
}
