/*
 * Joins the reward panels to the scenes and holds the drawing helpers they share. Define registers
 * the templates under the paths that the controllers name. AddTo builds the congratulation and
 * free gift panels in each scene it is called for, adds the roulette in a level, and adds the
 * daily panel and the wheel on the title screen.
 */
namespace Ronno.Content;

/// <summary>Which of the rewards each scene holds, with the buttons that open them, and the art that they share.</summary>
public static class RewardPanels
{
    public static void Define()
    {
        Templates.Define(InitCongration.TemplatePath, CongratulationPanel.Item);
        Templates.Define(DailyController.DayTemplate, DailyPanel.Day);
        Templates.Define(DailyController.LastDayTemplate, DailyPanel.LastDay);
        Templates.Define(KLVLeaderboard.RowTemplate, LeaderboardPanel.Row);
        Templates.Define(KLVLeaderboard.SpaceTemplate, LeaderboardPanel.Space);
    }

    public static void AddTo(SceneObject scene, string sceneName, UIMainMenuController host, SideBar? side)
    {
        // The argument is evaluated first, so CongratulationPanel has set host.congraGift before
        // FreeGiftPanel reads it. DailyPanel, further down, relies on it too.
        FreeGiftPanel.AddTo(host, collect: CongratulationPanel.AddTo(scene, host));
        var gift = side?.Left.AddSideButton("Gift", "gift", Hue.Blue).OnClick(host.ShowFreeGiftWorldMap);
        if (sceneName == SceneNames.Level)
        {
            RoulettePanel.AddTo(host);
        }
        else if (sceneName == SceneNames.Title)
        {
            // The title screen must come with a side bar, and with exactly one Notify below the
            // scene, or Single throws.
            DailyPanel.AddTo(host);
            var daily = side!.Left.AddSideButton("Daily", "calendar", Hue.Blue).OnClick(host.ShowDaily);
            var notify = scene.GetAllBelow<Notify>().Single();
            (notify.objNotiDaily, notify.objNotiFreeGift) = (daily.Object.AddBadge(), gift!.Object.AddBadge());

            var wheel = side.Left.AddSideButton("Wheel", "wheel", Hue.Blue).OnClick(host.ShowPanelSpin).Object;
            WheelPanel.AddTo(host, wheel.Add(new NotifySpin { noti = wheel.AddBadge() }));
        }
    }

    /// <summary>A card in one of the looks of art/rewards.</summary>
    internal static Picture AddCell(this SceneObject parent, string look, float x, float y, float width, float height)
    {
        var cell = parent.AddCard(x, y, width, height);
        cell.Sprite = $"rewards/{look}";
        return cell;
    }

    /// <summary>The golden frame that marks a card of this size.</summary>
    internal static SceneObject AddSelector(this SceneObject parent, float width, float height) =>
        parent.AddChild("Selector").Add(new Picture
        {
            Sprite = "rewards/selector",
            Border = new(30),
            Size = new(width + 12, height + 12),
        }).Object;

    /// <summary>A prize's picture over its amount.</summary>
    internal static (Picture Icon, Label Amount) AddPrize(
        this SceneObject parent, string? icon, string amount, float x, float y, float size)
    {
        var prize = parent.AddChild("Prize", x, y);
        // Everything scales with size: at 100 the icon sits 16 up, the label 46 down, and the
        // label's text size is 32.
        return (prize.AddIcon(icon, 0, size * 0.16f, size),
            prize.AddLabel(amount, 0, -size * 0.46f, MathF.Round(10 + size * 0.22f)).Coloured(Palette.Gold));
    }
}
