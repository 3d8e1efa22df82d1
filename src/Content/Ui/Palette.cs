namespace Ronno.Content;

/// <summary>The colours in which buttons and bars come. Green goes on, orange offers, blue is neutral, red closes.</summary>
public enum Hue { Green, Orange, Blue, Red, Purple, Wood }

/// <summary>The colours of text and shadow on every screen.</summary>
public static class Palette
{
    public static Rgba Cream => Rgba.Hex(0xfffaea);
    public static Rgba Gold => Rgba.Hex(0xffd83e);
    public static Rgba Ink => Rgba.Hex(0x6a3d1e);
    public static Rgba Dimmer => Rgba.Hex(0x1c1024, 0.66f);
}
