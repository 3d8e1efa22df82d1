namespace Ronno.Game;

/// <summary>The hero's arrival in the sky area, and his fall back to the main road from its exit trunk.</summary>
public sealed class CloundMap : Component
{
    private const float LeaveSeconds = 0.9f;

    /// <summary>The puff of cloud that he leaves behind.</summary>
    public required Particles imgClound { get; init; }
    public required MapHidden mapHidden { get; init; }

    public void MoveToSecretMap()
    {
        Play.Controller.gameState = GameController.GAME_STATE.RUNNING;
        mapHidden.Arrive();
        MapBackGround.Instance?.ShowBgSkyMap();
    }

    public void ExitFromSecretMap()
    {
        imgClound.Object.SetParent(null);
        imgClound.Play();
        SoundBase.PlaySound(SoundBase.player_decrease);
        mapHidden.BeginLeaving();
        AnimUIFade();
        Play.Hero.PassIntoScenery(true);
        Position = new(GameData.spawnPos.X, 0);
        After(LeaveSeconds, () => GameData.inSecretMap = false);
        After(MapHidden.PassageSeconds, () =>
        {
            MapHidden.ShowMainMap();
            mapHidden.ExitsHidenMap();
        });
    }

    public void AnimUIFade() => mapHidden.FadeUI();

    protected override void ContactBegan(Contact contact)
    {
        if (contact.Object.Tag == Tags.TrunkExit && GameData.typeUnderMap == MapLevel.TypeMapHidden.SKY_MAP
            && GameData.inSecretMap && !mapHidden.check && !Play.Hero.IsDead)
        {
            ExitFromSecretMap();
        }
    }
}
