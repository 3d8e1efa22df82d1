namespace Ronno.Game;

/// <summary>
/// What creatures of every family have in common. They are drawn facing left, so a positive x scale means left.
/// </summary>
public static class EnemyRules
{
    /// <summary>How near the hero must be, horizontally, for a creature to act.</summary>
    public const float WakeRange = 10;

    public const float KnockOutFadeSeconds = 5.2f;

    private const float LeftBehindRange = 8;
    private const float FallOutHeight = -9;

    extension(SceneObject creature)
    {
        public bool IsNearHero => Play.DistanceToHero(creature) <= WakeRange;

        public bool IsLeftBehind => Play.HeroPast(creature) > LeftBehindRange;

        public bool HasFallenOut => creature.Y <= FallOutHeight;

        /// <summary>The x scale at which the creature looks at the hero.</summary>
        public int FlipTowardsHero => creature.X > Play.Hero.Object.X ? 1 : -1;

        /// <summary>
        /// A world point, given as a distance ahead of the creature (behind it when negative) and one above it.
        /// </summary>
        public Vector2 Ahead(float ahead, float up = 0) => creature.Position + new Vector2(-ahead * creature.ScaleX, up);

        /// <summary>What lies on the line from the creature's pivot to a point <c>Ahead</c> of it.</summary>
        public CastHit? Probe(float ahead, float up, LayerSet layers)
        {
            var tip = creature.Ahead(ahead, up);
            MrZelkoDebug.Draw(creature.Position, tip, Rgba.White);
            return Physics.LineCast(creature.Position, tip, layers);
        }

        /// <summary>Whether something lies on a level line from above the pivot to a point ahead.</summary>
        public bool FeelsAhead(float reach, float height, LayerSet layers) =>
            Feels(creature.Ahead(0, height), creature.Ahead(reach, height), layers);

        /// <summary>Whether something lies on a line straight down from a point ahead of the pivot.</summary>
        public bool FeelsBelow(float ahead, float depth, LayerSet layers) =>
            Feels(creature.Ahead(ahead), creature.Ahead(ahead, -depth), layers);

        /// <summary>Turns the creature on its back and fades it out, while it falls from the level.</summary>
        public void KeelOver()
        {
            creature.LocalRotation = 180;
            GameData.FadeTo(0, KnockOutFadeSeconds, creature);
        }

        public void HideChildren()
        {
            foreach (var child in creature.Children)
            {
                child.Active = false;
            }
        }
    }

    /// <summary>Whether something lies on a line.</summary>
    public static bool Feels(Vector2 from, Vector2 to, LayerSet layers)
    {
        MrZelkoDebug.Draw(from, to, Rgba.White);
        return Physics.LineCast(from, to, layers) is not null;
    }
}
