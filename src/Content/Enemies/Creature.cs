namespace Ronno.Content;

/// <summary>
/// The pieces that creature templates are made of. A creature is a trigger to the hero and to other creatures, so nobody
/// pushes or stands on anybody, and it stands on separate solid feet that only the ground stops.
/// </summary>
public static class Creature
{
    /// <summary>How far above its soles the pivot of a walking creature lies.</summary>
    public const float Stance = 0.3f;

    public static readonly LayerSet Ground = LayerSet.Of(Layers.Map, Layers.Platform, Layers.FallingBlock);
    public static readonly LayerSet Hero = LayerSet.Of(Layers.Hero);
    public static readonly LayerSet Enemies = LayerSet.Of(Layers.Enemy, Layers.AirborneEnemy);

    public static Seat Standing => Seat.Floor(Stance);

    /// <summary>Lets placeholders and spawners find templates by their names.</summary>
    public static void Define(Template[] templates, string folder = LoadTiledEnemy.EnemyFolder)
    {
        foreach (var template in templates)
        {
            Templates.Define(folder + template.Name, template);
        }
    }

    extension(SceneObject creature)
    {
        /// <summary>Makes the object an enemy worth a score, drawn by "rigs/creatures/NAME.rig".</summary>
        /// <param name="festive">The rig has a "hat" and a "scarf" to wear at Christmas.</param>
        public Rig AddCreature(string name, int score, bool festive = true)
        {
            (creature.Tag, creature.Layer) = (Tags.Enemy, Layers.Enemy);
            creature.Add(new ScoreObject { score = score });
            var rig = creature.Add(new Rig("creatures/" + name) { SortingLayer = SortingLayer.Enemies });
            if (festive)
            {
                creature.Add(new ShowEnemyNoel { rig = rig });
            }
            return rig;
        }

        /// <summary>Where it can be hit and hurts: a little smaller than its picture, so that near misses miss.</summary>
        public BoxCollider AddHitBox(float width = 0.48f, float height = 0.52f, float y = -0.03f) =>
            creature.Add(new BoxCollider { Size = new(width, height), Offset = new(0, y), IsTrigger = true });

        public CircleCollider AddFeet(float stance = Stance, float radius = 0.22f)
        {
            var feet = creature.AddChild("feet", 0, radius - stance);
            feet.Layer = Layers.EnemyFeet;
            return feet.Add(new CircleCollider { Radius = radius });
        }

        /// <summary>A hit box for a creature whose pivot is at its soles.</summary>
        public BoxCollider AddStandingHitBox(float width, float height) => creature.AddHitBox(width, height, y: height / 2);

        /// <summary>Makes a noise, while it is in view, whenever its rig reaches a clip event.</summary>
        public void AddVoice(string clipEvent, SoundClip noise) => creature.Need<Rig>().On(clipEvent, creature.AddNoise(noise));

        /// <summary>
        /// A classic enemy with its picture, body and hit box. Its kind and its children are the caller's to add.
        /// </summary>
        public Enemy AddClassicEnemy(string name, int score, Body body) => creature.Add(new Enemy
        {
            anim = creature.AddCreature(name, score),
            rig = creature.Add(body),
            box = creature.AddHitBox(),
            lmEnemy = Enemies,
            lmPlayer = Hero,
            lmMap = Ground,
        });
    }
}
