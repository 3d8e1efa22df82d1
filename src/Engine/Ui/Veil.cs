namespace Ronno.Engine;

/// <summary>Fades or tints its object and everything below it as one.</summary>
public sealed class Veil : Widget
{
    public Rgba Tint { get; set; } = Rgba.White;

    public float Alpha { get => Tint.A; set => Tint = Tint with { A = value }; }

    protected internal override void Restyle(ref Look look) => look.Tint *= Tint;
}
