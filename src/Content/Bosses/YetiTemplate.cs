namespace Ronno.Content;

/// <summary>The yeti and its penguin. Its pivot is at its soles.</summary>
public static class YetiTemplate
{
    public static Placeable Placeable => new("yeti", Seat.Floor(), Build);

    private static void Build(Spot spot)
    {
        var den = spot.Add("den");
        var yeti = den.AddChild("yeti");
        yeti.AddBossPart("torso", y: 0.6f, new(1.15f, 1.1f));
        yeti.AddBossPart("head", y: 1.4f, new(0.9f, 0.6f));

        var feet = yeti.AddChild("feet", 0, 0.15f);
        feet.Layer = Layers.BossFeet;
        feet.Add(new BoxCollider { Size = new(1.5f, 0.3f), Material = SurfaceMaterial.Grippy });

        // A leap lasts as long as its clip, and is high enough for a small hero to run under.
        var boss = yeti.Add(new BossYeti
        {
            totalHit = 6,
            score = 3500,
            moveSpeed = 3.2f,
            heighJump = 9.4f,
            rig = yeti.Add(new Body { GravityScale = 2.8f }),
            sAnim = yeti.AddBossFigure("yeti"),
            warning = yeti.AddWarning(2),
            lmMap = BossParts.Walls,
            speedBullet = 9,
        });
        var perch = spot.Point("penguin", 3, 0) - den.Position;
        boss.penguin = BossMinions.AddPenguin(den, boss, perch.X, perch.Y);
    }
}
