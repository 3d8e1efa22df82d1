namespace Ronno.Engine.Tests;

/// <summary>An empty world for each test, and the few things the physics tests are built from.</summary>
public abstract class PhysicsBench
{
    protected const float Tile = 0.64f;

    protected PhysicsBench()
    {
        StaticState.Reset();
        Log.Strict = true;
    }

    protected static SceneObject Block(
        string name, float x, float y, float width = Tile, float height = Tile, bool trigger = false)
    {
        var block = new SceneObject(name) { Position = new(x, y) };
        block.Add(new BoxCollider { Size = new(width, height), IsTrigger = trigger });
        return Stage.Add(block);
    }

    /// <summary>A wide slab with its top at y 0.</summary>
    protected static SceneObject Floor() => Block("floor", 0, -0.5f, 40, 1);

    /// <summary>A body half a unit across, as heavy-footed as a platform hero.</summary>
    protected static Body Walker(float x, float y, bool round = false)
    {
        var walker = new SceneObject("walker") { Position = new(x, y) };
        walker.Add<Collider>(round ? new CircleCollider { Radius = 0.25f } : new BoxCollider { Size = new(0.5f) });
        var body = walker.Add(new Body { GravityScale = 3 });
        Stage.Add(walker);
        return body;
    }

    protected static void Run(int frames, Action? beforeEach = null)
    {
        for (int i = 0; i < frames; i++)
        {
            beforeEach?.Invoke();
            Stage.RunFrame();
        }
    }

    /// <summary>Writes down the meetings and partings of its object.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Contact Last { get; private set; }
        public Action<Collider>? OnEntered { get; init; }

        protected override void TriggerEntered(Collider other)
        {
            Heard.Add($"enter {other.Object.Name}");
            OnEntered?.Invoke(other);
        }

        protected override void TriggerStayed(Collider other) => Stays++;

        protected override void TriggerLeft(Collider other) => Heard.Add($"leave {other.Object.Name}");

        protected override void ContactBegan(Contact contact)
        {
            Heard.Add($"touch {contact.Object.Name}");
            Last = contact;
        }

        protected override void ContactStayed(Contact contact) => Stays++;

        protected override void ContactEnded(Contact contact) => Heard.Add($"part {contact.Object.Name}");
    }
}
