namespace Ronno.Content;

/// <summary>The checkpoint: a lantern on a crooked post, which swings and lights up as the hero passes.</summary>
public static class CheckpointTemplate
{
    /// <param name="checkpoint">The object at the place where the hero restarts.</param>
    /// <param name="aboveGround">How high that place is above the post's foot.</param>
    public static void Dress(SceneObject checkpoint, float aboveGround)
    {
        var post = checkpoint.AddChild("Post", -0.3f, -aboveGround);
        Show(post, "scenery/lantern-post", order: 2);

        var hook = post.AddChild("Hook", 0.48f, 1.42f);
        var lantern = Show(hook, "scenery/lantern#dark", order: 3);
        var sparks = hook.AddChild("Sparks", 0, -0.34f).Add(new Particles("scenery/firefly")
        {
            SortingLayer = SortingLayer.Effects,
            PlayOnEnable = false,
            BurstCount = 14,
            Rate = 2,
            Speed = (0.3f, 1.1f),
            Lifetime = 1.2f,
        });

        checkpoint.Add(new CheckPoint { Raise = Light });

        void Light()
        {
            lantern.Sprite = "scenery/lantern#lit";
            sparks.Play();
            Tween.Value(hook, 0, 1, 2.4f, t => hook.LocalRotation = 28 * (1 - t) * float.SinPi(6 * t)).Linear();
        }
    }

    private static SpriteView Show(SceneObject o, Sprite sprite, int order) =>
        o.Add(new SpriteView(sprite) { SortingLayer = SortingLayer.Scenery, SortingOrder = order });
}
