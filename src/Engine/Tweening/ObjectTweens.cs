/*
 * Builds tweens whose start is read by a closure that Tween runs once, on the first advance after
 * any delay, so a delayed tween follows on from wherever the object has got to by then. The
 * channels passed along decide which running tweens a new one silences.
 */
namespace Ronno.Engine;

/// <summary>Tweens on a scene object's place. Each starts from wherever the object is when it sets off.</summary>
public static class ObjectTweens
{
    extension(SceneObject o)
    {
        public Tween TweenPosition(Vector2 to, float seconds) =>
            Between(o, Channels.Position, () => o.Position, to, seconds, v => o.Position = v);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            Between(o, Channels.Position, () => o.LocalPosition, to, seconds, v => o.LocalPosition = v);

        // Overrules a running X tween but not a running position tween, whose channels (3) include
        // Y: 3 & ~1 leaves 2.
        public Tween TweenX(float to, float seconds) => Between(o, Channels.X, () => o.X, to, seconds, v => o.X = v);

        public Tween TweenY(float to, float seconds) => Between(o, Channels.Y, () => o.Y, to, seconds, v => o.Y = v);

        public Tween TweenLocalX(float to, float seconds) => Between(o, Channels.X, () => o.LocalX, to, seconds, v => o.LocalX = v);

        public Tween TweenLocalY(float to, float seconds) => Between(o, Channels.Y, () => o.LocalY, to, seconds, v => o.LocalY = v);

        public Tween TweenScale(Vector2 to, float seconds) => Between(o, Channels.Scale, () => o.Scale, to, seconds, v => o.Scale = v);

        public Tween TweenScale(float to, float seconds) => o.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns to a local angle the whole way: 720 is two full turns from 0.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Between(o, Channels.Rotation, () => o.LocalRotation, to, seconds, v => o.LocalRotation = v);

        /// <summary>Travels through world points at constant speed, on straight legs or on a curve through them.</summary>
        public Tween TweenPath(IEnumerable<Vector2> points, float seconds, bool curved = false)
        {
            // Copied now, because the points are used only once the tween sets off and the
            // caller's sequence may have changed by then.
            Vector2[] stops = [.. points];
            return new Tween(o, seconds, Channels.Position, () =>
            {
                // The object's own place is the first stop, so the route has a point even when
                // none are given.
                var route = new Route([o.Position, .. stops], curved);
                return t => o.Position = route.At(t);
            }).Linear();
        }

        public void KillTweens() => Tween.KillAllOf(o);
    }

    private static Tween Between(SceneObject o, Channels channels, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new(o, seconds, channels, () =>
        {
            var from = get();
            // At exactly 1 the target itself is set, free of rounding. Progress of 1.1 from 10 to
            // 20 gives 21, so overshooting eases work.
            return t => set(t == 1 ? to : from + (to - from) * t);
        });

    /// <summary>
    /// The number fills both halves of a vector and X is read back.
    /// </summary>
    private static Tween Between(SceneObject o, Channels channels, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(o, channels, () => new Vector2(get()), new Vector2(to), seconds, v => set(v.X));
}
