namespace Ronno.Content;

/// <summary>The bride with her umbrellas. The origin is the floor in the middle of the arena.</summary>
public static class BrideTemplate
{
    private const string Name = "bride";

    /// <summary>Clear of the health bar, and low enough for the last umbrella to land in the second that it is given.</summary>
    private const float UmbrellaHeight = 3.9f;

    private static readonly SoundClip Chime = new("bosses/chime");

    private static Template Umbrella { get; } = new("umbrella", umbrella =>
    {
        // Behind the ground, so that it sinks in.
        umbrella.AddArt("shots/umbrella", Depth.Emerging, SortingLayer.Default);
        umbrella.AddHazardBox(0.6f, 0.5f, lift: 0.05f);
        umbrella.Add(new Body { GravityScale = 0 });
        umbrella.Add(new BossShot());
        umbrella.Add(new Umbrella());
        umbrella.WhenShown(() =>
        {
            umbrella.Scale = new(0.1f, 1);
            umbrella.TweenScale(1, 0.35f).Eased(Ease.OutBack);
        });
    });

    public static Template Altar { get; } = new(Name + " altar", altar =>
    {
        var bride = altar.AddChild(Name, 4.6f, 0);
        bride.Add(new BossBride
        {
            sAnim = bride.AddBossFigure(Name),
            warning = bride.AddWarning(2.4f),
            totalHit = 12,
            score = 5000,
            box = bride.AddHitBox(0.85f, 2.05f, y: 1.03f),
            objBulletHeart = ShotTemplates.HeartMissile,
            objUmbrella = Umbrella,
            posSpawnBullet = bride.AddChild("posSpawnBullet", -0.7f, 1.3f),
            posUmbrella1 = altar.AddChild("posUmbrella1", -5.5f, UmbrellaHeight),
            posUmbrella2 = altar.AddChild("posUmbrella2", -4.25f, UmbrellaHeight),
        });
        bride.AddVoice("chime", Chime);
    });

    public static Placeable Placeable => Placeable.Thing(Name, Seat.Floor(), Altar);
}
