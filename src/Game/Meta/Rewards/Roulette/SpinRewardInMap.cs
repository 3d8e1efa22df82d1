namespace Ronno.Game;

/// <summary>The in-level roulette: the level waits while a selector hops, ever slower, to the prize that was drawn.</summary>
public sealed class SpinRewardInMap : Component
{
    private const float HopSlowing = 0.01692f;
    private const float CollectDelay = 1;

    /// <param name="mutil">The slot wins the draws, from 0 to 1, that lie below this and below no smaller one.</param>
    /// <param name="timeSpin">The selector stops once a hop takes this long.</param>
    public sealed record Reward(GameData.TypeItem typeItem, int value, float mutil, float timeSpin);

    // The slots in the selector's order, with the place and icon of each.
    public required IReadOnlyList<Reward> rewards { get; init; }
    public required IReadOnlyList<SceneObject> transforms { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public required SceneObject selected { get; init; }
    public required SceneObject panelCollect { get; init; }
    public required Picture imgIcon { get; init; }
    public required Label txtValue { get; init; }

    /// <summary>The <see cref="Reward.timeSpin"/> that ends the run after this many hops. The first hop is to slot 0.</summary>
    public static float TimeForHops(int hops) => (hops - 0.5f) * HopSlowing;

    public static int Choose(IReadOnlyList<Reward> slots, float draw) =>
        slots.Index().Where(slot => slot.Item.mutil > draw).OrderBy(slot => slot.Item.mutil).FirstOrDefault().Index;

    public void ClosePopup()
    {
        Object.Active = false;
        GameTime.Scale = Play.Controller.gameState == GameController.GAME_STATE.PAUSE ? 0 : 1;
    }

    protected override void OnEnabled()
    {
        GameTime.Scale = 0;
        CharInMap.instance?.boxText.Active = false;
        panelCollect.Active = false;
        Run(Hop(Choose(rewards, Dice.Fraction())));
    }

    private IEnumerable<Wait> Hop(int drawn)
    {
        selected.Position = transforms[0].Position;
        float timer = 0;
        for (int hop = 0; timer < rewards[drawn].timeSpin; hop++)
        {
            timer += HopSlowing;
            yield return Wait.RealSeconds(timer);
            selected.Position = transforms[hop % transforms.Count].Position;
            SoundBase.PlaySound(SoundBase.acButtonClick);
        }

        ShowReward(drawn);
        yield return Wait.RealSeconds(CollectDelay);
        panelCollect.Active = true;
    }

    private void ShowReward(int n)
    {
        var (type, value, _, _) = rewards[n];
        imgIcon.Sprite = sprites[n];
        txtValue.Text = $"+ {value} {type}{(value == 1 ? "" : "s")}";
        switch (type)
        {
            case GameData.TypeItem.Coin:
                GameData.AddCoin(value);
                break;
            case GameData.TypeItem.Bomb or GameData.TypeItem.Power:
                GameData.AddPowerItem(value, isBomb: type == GameData.TypeItem.Bomb);
                break;
            case GameData.TypeItem.Bullet:
                GameData.totalBullet += value;
                Play.Hud.SetNumberBullet();
                break;
            case GameData.TypeItem.Shield:
                Play.Hero.GiveShield();
                break;
            case GameData.TypeItem.TiketLucky:
                GameDataController.Instance.SetSlotSpin(GameDataController.Instance.GetSlotSpin() + value);
                break;
        }
        Play.Hud.PanelShopControl_evBuyItem();
    }
}
