/*
 * Samples the running game and throws a PlayException once a rule is broken. CheckFrame looks at
 * balances, progress and how long the player has been stuck, while CheckLeaks searches for
 * delegates held by destroyed components and weighs the heap. Both go through Require, which adds
 * the scene, level and panels. Progress and counters carry over between calls, so one instance has
 * to follow the whole run.
 */
using System.Collections;
using System.Reflection;

namespace Ronno.Playtest;

/// <summary>What must stay true however the game is played. It throws as soon as something does not.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenLooks = 30;
    private const int LongestWithoutAButton = 30 * GameTime.FramesPerSecond;
    private const int LongestFreeze = 5 * GameTime.FramesPerSecond;
    private const int ScenesBetweenWeighings = 25;
    private const long MemoryLimit = 150 << 20;

    private (int Level, int EventLevel, int Stars) progress;
    private int framesWithoutAButton;
    private int framesFrozen;
    private int scenes;

    public long PeakMemory { get; private set; }

    public void CheckFrame()
    {
        // Call this on every frame: the counters below grow by 30 per look, which is only true if
        // no multiple of 30 is missed.
        if (GameTime.Frame % FramesBetweenLooks != 0)
        {
            return;
        }
        Require(GameData.GetCoin() >= 0 && GameData.totalBullet >= 0 && GameData.GetTotalItem(true) >= 0
            && GameData.GetTotalItem(false) >= 0 && GameDataController.Instance.GetSlotSpin() >= 0, "a balance is negative");

        var before = progress;
        // Stored before the comparison so that the message can show both values; the first look
        // compares against zeros.
        progress = (GameData.GetLevelUnlock(""), GameData.GetLevelUnlock(GameData.NoelSuffix), GameData.TotalStarCurrent());
        Require(progress.Level >= before.Level && progress.EventLevel >= before.EventLevel && progress.Stars >= before.Stars,
            $"progress went back from {before} to {progress}");

        bool hasButton = Stage.FindAll<Pressable>().Any(button => button is { IsReachable: true, Usable: true });
        // One reachable button resets the count, so only an unbroken stretch of looks adds up to
        // the limit.
        framesWithoutAButton = hasButton ? 0 : framesWithoutAButton + FramesBetweenLooks;
        Require(framesWithoutAButton < LongestWithoutAButton, "no button leads out of here");

        // A zero time scale is legitimate while a panel is open or the stage is suspended.
        bool frozen = GameTime.Scale == 0 && !Stage.IsSuspended && Stage.Find<Modal>() is null;
        framesFrozen = frozen ? framesFrozen + FramesBetweenLooks : 0;
        Require(framesFrozen < LongestFreeze, "time stands still with no panel open");
    }

    /// <summary>Right after a scene change, nothing of the old scene may still be listening.</summary>
    public void CheckLeaks()
    {
        var noticeBoard = (IDictionary)typeof(EventDispatcher)
            .GetField("_listeners", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(EventDispatcher.Instance)!;
        // OfType drops null and non-delegate values; invocation lists are split because a combined
        // delegate's Target shows only its last handler.
        var listeners = GameHost.Assemblies.Append(typeof(Stage).Assembly).SelectMany(StaticState.Fields)
            .Select(field => field.GetValue(null)).Concat(noticeBoard.Values.Cast<object>())
            .OfType<Delegate>().SelectMany(callbacks => callbacks.GetInvocationList());
        foreach (var listener in listeners)
        {
            Require(listener.Target is not Component { IsDestroyed: true }, $"{listener.Method.DeclaringType} still listens");
        }

        // Weighs on calls 1, 26, 51 and so on, since a forced full collection is slow.
        if (scenes++ % ScenesBetweenWeighings == 0)
        {
            PeakMemory = Math.Max(PeakMemory, GC.GetTotalMemory(forceFullCollection: true));
            Require(PeakMemory < MemoryLimit, $"the heap has grown to {PeakMemory >> 20} MB");
        }
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            var panels = Stage.FindAll<Modal>().Select(modal => modal.Object.Path);
            throw new PlayException($"{fault} (scene {Stage.SceneName}, level {GameData.level}, panels: {string.Join(", ", panels)})");
        }
    }
}
