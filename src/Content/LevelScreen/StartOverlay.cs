/*
 * Builds the overlay shown before play: a blocker, the dimmed screen with its words, and a mission
 * card that starts hidden. PrepareStart receives these parts and the Leave animation, which it can
 * run when the overlay should go. Words and mission have separate veils so that they can fade at
 * different times.
 */
namespace Ronno.Content;

/// <summary>
/// "GET READY!", the coins in hand and the level's mission. As play begins the words fade, and the mission lingers long
/// enough to read.
/// </summary>
internal static class StartOverlay
{
    public static PrepareStart AddTo(SceneObject canvas, IReadOnlyList<Sprite> portraits)
    {
        var overlay = canvas.AddChild("Start overlay");
        var blocker = overlay.AddChild("Blocker");
        blocker.Add(new Modal());

        var words = overlay.AddChild("Words");
        var wordsVeil = words.Add(new Veil());
        words.Add(new Shade { Size = Screen.Size, Tint = Palette.Dimmer with { A = 0.45f } });
        var board = words.AddPlank(0, -70, 580, 254).With(Motion.PopIn).Object;
        var ready = board.AddLabel("", 0, 26, 64).Coloured(Palette.Gold);
        var purse = board.AddLabel("", 0, -90, 30).Object;
        purse.Add(new ShowCurrentCoins());
        purse.Add(new TextColor { oldColor = Palette.Gold });

        var mission = AddMission(overlay, portraits);
        var missionVeil = mission.Add(new Veil());
        return overlay.Add(new PrepareStart { txtReady = ready, blocker = blocker, panelMission = mission, anim = Leave });

        // Starts both fades and returns the mission's, which ends last. With a mission showing,
        // that is after 1.2 + 0.4 = 1.6 seconds; without one, after 0.4, while the words need 0.3.
        // Whether the mission shows is read when Leave runs.
        Tween Leave()
        {
            Tween.Value(overlay, 1, 0, 0.3f, alpha => wordsVeil.Alpha = alpha);
            return Tween.Value(overlay, 1, 0, 0.4f, alpha => missionVeil.Alpha = alpha).Delayed(mission.Active ? 1.2f : 0);
        }
    }

    /// <summary>
    /// Pictures and texts are left empty here; PopupMission holds them, together with the list of
    /// portraits to choose from.
    /// </summary>
    private static SceneObject AddMission(SceneObject overlay, IReadOnlyList<Sprite> portraits)
    {
        var card = overlay.AddCard(0, 160, 420, 130).Named("Mission popup").With(Motion.PopIn).Hidden().Object;
        var heading = card.AddPlank(0, 66, 250, 60).Object;
        heading.AddLabel("MISSION", -26, 2, 26);
        card.Add(new PopupMission
        {
            txtLevel = heading.AddLabel("", 72, 2, 26).Coloured(Palette.Gold),
            imgM1 = card.AddIcon(null, -140, -12, 68),
            txtCoinMission = card.AddText("", -98, -12, 32).Aligned(HorizontalAlign.Left),
            imgM2 = card.AddIcon(null, 56, -12, 76),
            txtEnemyMission = card.AddText("", 102, -12, 32).Aligned(HorizontalAlign.Left),
            imgEnemies = portraits,
        });
        return card;
    }
}
