namespace Ronno.Engine;

public partial class SceneObject
{
    /// <summary>The enabled body on this object, kept at hand because colliders look for theirs whenever they move.</summary>
    internal Body? LiveBody { get; set; }
}
