namespace Ronno.Content;

/// <summary>The vampire with his haunts. The origin is the floor in the middle of the arena.</summary>
public static class VampireTemplate
{
    private const string Name = "vampire";

    private static readonly SoundClip Vanish = new("bosses/vanish");

    public static Template Crypt { get; } = new(Name + " crypt", crypt =>
    {
        var vampire = crypt.AddChild(Name, 4.6f, 0.2f);
        vampire.Add(new BossDracula
        {
            sAnim = vampire.AddBossFigure(Name),
            warning = vampire.AddWarning(1.8f),
            totalHit = 7,
            score = 3000,
            // Fast enough for his mist to hang in its place for a second before he takes shape.
            moveSpeed = 5,
            box = vampire.AddHitBox(0.75f, 1.45f, y: 0.85f),
            bat = Haunts.Bat,
            // From under his cape, and so never into a hero who is coming down on his head.
            posLeft = vampire.AddChild("posLeft", -0.5f, 0.9f),
            posRight = vampire.AddChild("posRight", 0.5f, 0.9f),
            lstPosMove =
            [
                crypt.AddChild("middle", 0, 0.2f),
                crypt.AddChild("left", -4.5f, 0.2f),
                crypt.AddChild("high", 0, 1.9f),
                crypt.AddChild("right", 4.6f, 0.2f),
                crypt.AddChild("high left", -4.5f, 1.9f),
            ],
        });
        vampire.AddVoice("vanish", Vanish);
    });

    public static Placeable Placeable => Placeable.Thing(Name, Seat.Floor(), Crypt);
}
