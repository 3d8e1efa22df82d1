namespace Ronno.Game;

/// <summary>The game-wide notices of the <see cref="EventDispatcher"/>.</summary>
public enum EventID
{
    None,
    MoveInHiddenMap,
    ExitHiddenMap,
    DiePlayer,
    DieBossSpider,
    /// <summary>The hero has reached a boss.</summary>
    MeetPlayer,
    HurtBoss,
    /// <summary>The hero has touched the finish pole.</summary>
    WinPlayer,
    ShowScore,
    MeetPlayerMove,
    /// <summary>Carries the index of the claimed day.</summary>
    ClaimDailyReward,
    /// <summary>Carries the index of the claimed day.</summary>
    ClaimDailyRewardx2,
    FreeGift,
    ShowPopupVIP,
    /// <summary>A boss has died and takes its minions and projectiles with it.</summary>
    YetiDie,
    FinishPiece,
    RecivedItem,
    JumpFallTrapIce,
    FinishSpinReward,
    VideoAvailable,
    BuyNoads,
}
