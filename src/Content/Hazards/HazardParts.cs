namespace Ronno.Content;

/// <summary>The pieces that traps and shots are put together from. What hurts is always a little smaller than it looks.</summary>
internal static class HazardParts
{
    private static readonly Rgba RailEdge = Rgba.Hex(0x3b2416);
    private static readonly Rgba RailSteel = Rgba.Hex(0x8791a8);

    extension(SceneObject o)
    {
        public SpriteView AddArt(Sprite art, int order = 0, SortingLayer layer = SortingLayer.Items) =>
            o.Add(new SpriteView(art) { SortingLayer = layer, SortingOrder = order });

        public Rig AddFigure(string rig, int order = 0, SortingLayer layer = SortingLayer.Items) =>
            o.Add(new Rig(rig) { SortingLayer = layer, SortingOrder = order });

        // The hazard layer passes through an invulnerable hero, and meets him anew if he is still there afterwards.
        public BoxCollider AddHazardBox(float width, float height, float lift = 0)
        {
            o.Layer = Layers.Hazard;
            return o.Add(new BoxCollider { Size = new(width, height), Offset = new(0, lift), IsTrigger = true });
        }

        public CircleCollider AddHazardCircle(float radius)
        {
            o.Layer = Layers.Hazard;
            return o.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        }

        public BoxCollider AddHurtingBox(float width, float height, float lift = 0)
        {
            o.Add(new Trap());
            return o.AddHazardBox(width, height, lift);
        }

        public void AddHurtingCircle(float radius)
        {
            o.Add(new Trap());
            o.AddHazardCircle(radius);
        }

        /// <summary>A block that the hero can stand on and that fireballs die against.</summary>
        public void AddSolidStand(float width, float height)
        {
            o.Layer = Layers.Map;
            o.Add(new BoxCollider { Size = new(width, height), Offset = new(0, height / 2) });
            o.Add(new DestroyBullet());
        }

        /// <summary>A child that is switched off until something shows it.</summary>
        public SceneObject AddHiddenChild(string name, float x = 0, float y = 0)
        {
            var child = o.AddChild(name, x, y);
            child.Active = false;
            return child;
        }

        public void WhenShown(Action action) => o.Add(new OnShow(action));

        /// <summary>A flame that points up from the object whenever that is switched on.</summary>
        public void AddFlame()
        {
            var rig = o.AddFigure("traps/flame", order: -1);
            var heat = o.AddHiddenChild("heat");
            heat.AddHurtingBox(0.3f, 0.95f, lift: 0.5f);
            rig.On("hot", () => heat.Active = true);
            var roar = o.AddNoise(HazardSounds.Flame);
            o.WhenShown(() =>
            {
                heat.Active = false;
                rig.Play("flare");
                roar();
            });
        }

        public Particles AddEmbers(float direction) => o.Add(new Particles("traps/ember")
        {
            Rate = 16,
            Direction = direction,
            Spread = 30,
            Speed = (1.2f, 2.2f),
            Lifetime = 0.6f,
            Size = (0.3f, 0.6f),
            EndSize = 0.2f,
            SortingLayer = SortingLayer.Items,
            SortingOrder = -2,
        });

        public Particles AddGunSmoke() => o.Add(new Particles("traps/smoke")
        {
            BurstCount = 7,
            PlayOnEnable = false,
            Speed = (0.4f, 1.1f),
            Gravity = -1,
            Lifetime = 0.5f,
            EndSize = 1.5f,
            SortingLayer = SortingLayer.Effects,
        });

        /// <summary>A rail through points of the world, which shows the player where a thing will go.</summary>
        public void AddRail(Vector2[] points)
        {
            o.Add(new LineView { Width = 0.11f, Tint = RailEdge, SortingOrder = -3 }).Points.AddRange(points);
            o.Add(new LineView { Width = 0.05f, Tint = RailSteel, SortingOrder = -2 }).Points.AddRange(points);
            foreach (var point in points.Distinct())
            {
                var stud = o.AddChild("stud");
                stud.Position = point;
                stud.AddArt("traps/stud", order: -1, SortingLayer.Default);
            }
        }
    }

    /// <summary>A setting that has to be more than nothing, such as a speed along a path.</summary>
    public static float Positive(this Spot spot, string key, float fallback) =>
        spot.Number(key, fallback) is > 0 and var value ? value : throw spot.Error($"{key} must be above 0");

    private sealed class OnShow(Action action) : Component
    {
        protected override void OnEnabled() => action();
    }
}
