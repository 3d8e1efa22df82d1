/*
 * Builds the pause panel and the settings panel on one canvas and exposes both for GameController
 * to show and hide. The buttons change nothing here themselves; they call Play.Controller.
 */
using static Ronno.Game.GameController;

namespace Ronno.Content;

/// <summary>The pause panel and the settings behind it.</summary>
internal sealed class PauseDialogs
{
    public PauseDialogs(SceneObject canvas, SoundManager sound)
    {
        var panel = canvas.AddPanel("Pause panel", "PAUSED", 600, 420);
        Pause = panel.Object.AsPopup();
        // Closing the panel makes the same call as RESUME, so the game cannot stay paused with its
        // panel dismissed.
        panel.AddClose(() => Play.Controller.CallResumeGame());

        var body = panel.Body;
        body.AddInset(-160, 46, 180, 170).Object.AddRig("ronno", 0, -68, 1.7f);
        body.AddButton("RESUME", 95, 94, Hue.Green, "play", 300).AsMain().OnClick(() => Play.Controller.CallResumeGame());
        body.AddButton("SETTINGS", 95, -4, Hue.Wood, "gear", 300).OnClick(() => Play.Controller.CallShowSetting());
        body.AddMapButton(-160, -112, From.PausePanel, 180);
        body.AddRestartButton("RESTART", 95, -112, From.PausePanel, Hue.Orange, 300);

        Settings = SettingsPanel.AddTo(canvas, sound, () => Play.Controller.CloseSetting());
    }

    public SceneObject Pause { get; }

    public SceneObject Settings { get; }
}
