namespace Ronno.Game;

/// <summary>Makes an item collectable only once it is clear of its block, so that the bump itself does not take it.</summary>
public sealed class Diamond : Component
{
    private const float Delay = 0.5f;

    protected override void FirstFrame() => After(Delay, MakeCollectable);

    private void MakeCollectable()
    {
        if (Object.Name.Contains("Mush"))
        {
            var circle = Need<CircleCollider>();
            circle.Enabled = circle.IsTrigger = true;
            return;
        }

        Object.Children[0].Get<CircleCollider>()?.Enabled = true;
        Object.Children[0].Get<BoxCollider>()?.Enabled = true;
    }
}
