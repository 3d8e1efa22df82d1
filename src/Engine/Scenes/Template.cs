namespace Ronno.Engine;

/// <summary>A recipe for a scene object: <paramref name="build"/> gives a fresh, sleeping object its parts and values.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes the object off stage, where it can still be adjusted before it wakes.</summary>
    public SceneObject Build()
    {
        var made = new SceneObject(name);
        build(made);
        return made;
    }

    /// <summary>Makes the object at a place in the world. It has woken when this returns, unless it or its parent is not live.</summary>
    public SceneObject Spawn(Vector2 position, SceneObject? parent = null, float? rotation = null)
    {
        var made = Build();
        made.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        made.LocalRotation = rotation ?? made.LocalRotation;
        return Join(made, parent);
    }

    /// <summary>Makes the object with the local measures that the template gives it.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Join(Build(), parent);

    private static SceneObject Join(SceneObject made, SceneObject? parent)
    {
        if (parent is null)
        {
            return Stage.Add(made);
        }
        made.SetParent(parent, keepPlace: false);
        return made;
    }
}
