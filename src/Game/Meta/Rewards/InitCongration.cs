namespace Ronno.Game;

/// <summary>One item on the congratulation panel: what was received, and how much of it.</summary>
public sealed class InitCongration : Component
{
    public const string TemplatePath = "DailyReward/ImageCongra";

    public required Picture imgItem { get; init; }
    public required Label txtTotal { get; init; }

    public static void AddTo(SceneObject row, Sprite? sprite, string text) =>
        Templates.Need(TemplatePath).Spawn(row).Need<InitCongration>().InitShow(sprite, text);

    public void InitShow(Sprite? sprite, string text)
    {
        imgItem.Sprite = sprite;
        txtTotal.Text = text;
    }
}
