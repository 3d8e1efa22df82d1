namespace Ronno.Game;

/// <summary>Delayed actions as scripts for any component to run. A component delays its own with <c>After</c>.</summary>
public static class Helper
{
    public static IEnumerable<Wait> StartAction(Action? action, Wait wait)
    {
        yield return wait;
        action?.Invoke();
    }

    public static IEnumerable<Wait> StartAction(Action? action, float timeDelay) => StartAction(action, Wait.Seconds(timeDelay));

    public static IEnumerable<Wait> StartAction(Action? action, Func<bool> condition) =>
        StartAction(action, Wait.Until(condition));

    public static IEnumerable<Wait> StartActionAtEndOfFrame(Action action) => StartAction(action, Wait.EndOfFrame);

    /// <summary>Called once a frame, gradually lines the object's vertical axis up with a direction.</summary>
    public static void LookAtToDirection(Vector2 diretion, SceneObject objLookAt, float speedLockAt) =>
        objLookAt.Rotation = Geometry.BlendAngle(objLookAt.Rotation, diretion.Angle() + 90, GameTime.Delta * speedLockAt);

    public static class IListExtensions
    {
        public static void Shuffle<T>(IList<T> ts)
        {
            for (var i = 0; i < ts.Count - 1; i++)
            {
                var other = Dice.Whole(i, ts.Count);
                (ts[i], ts[other]) = (ts[other], ts[i]);
            }
        }
    }
}
