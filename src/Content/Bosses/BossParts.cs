namespace Ronno.Content;

/// <summary>The pieces that boss templates are made of. Like any creature, a boss is a trigger on separate feet.</summary>
public static class BossParts
{
    /// <summary>What a boss turns at: the ground and the edges of the view.</summary>
    public static readonly LayerSet Walls = LayerSet.Of(Layers.Map, Layers.CameraBorder);

    extension(SceneObject boss)
    {
        /// <summary>Makes the object a boss, drawn by "rigs/creatures/NAME.rig".</summary>
        public Rig AddBossFigure(string name)
        {
            (boss.Tag, boss.Layer) = (Tags.Boss, Layers.Enemy);
            return boss.Add(new Rig("creatures/" + name) { SortingLayer = SortingLayer.Enemies, SortingOrder = 2 });
        }

        /// <summary>A child through which the boss hurts and can be hit.</summary>
        public SceneObject AddBossPart(string name, float y, Vector2 size, bool solid = false)
        {
            var part = boss.AddChild(name, 0, y);
            (part.Tag, part.Layer) = (Tags.Boss, Layers.Enemy);
            part.Add(new BoxCollider { Size = size, IsTrigger = !solid });
            return part;
        }

        /// <summary>The alarm marks that fly up from the boss as the fight starts.</summary>
        public SceneObject AddWarning(float height)
        {
            var warning = boss.AddHiddenChild("warning");
            warning.LocalY = height;
            warning.Add(new Particles("effects/alarm")
            {
                Rate = 4,
                Duration = 1.8f,
                Lifetime = 0.9f,
                Speed = (0.9f, 1.4f),
                Spread = 130,
                Spin = 12,
                EndSize = 1.4f,
            });
            return warning;
        }
    }
}
