namespace Ronno.Content;

/// <summary>The hero's fireball and the flash it leaves.</summary>
public static class FireballTemplate
{
    private const string RigName = "hero/fireball";

    private static Template Flash { get; } = new("Flash", flash =>
    {
        var rig = flash.Add(new Rig(RigName) { SortingLayer = SortingLayer.Effects });
        rig.Play("flash");
        rig.Completed += _ => flash.Destroy();
    });

    public static Template Fireball { get; } = new("Fireball", ball =>
    {
        var bullet = ball.Add(new Bullet
        {
            anim = ball.Add(new Rig(RigName) { SortingLayer = SortingLayer.Effects }),
            // Hops about half a tile high, low enough to hit any walker. Friction takes back the speed that each hop adds.
            rig = ball.Add(new Body { Mass = 0.5f, GravityScale = 2.5f }),
            circle = ball.Add(new CircleCollider { Radius = 0.115f, Material = new(0.16f) }),
            // Wider and flatter than the ball: it finds walls but never the floor.
            box = ball.Add(new BoxCollider { Size = new(0.3f, 0.06f), Offset = new(0, 0.05f), IsTrigger = true }),
            lmMap = Creature.Ground,
            flash = Flash,
        });
        bullet.anim.On("Spent", bullet.SafeRemove);
    });
}
