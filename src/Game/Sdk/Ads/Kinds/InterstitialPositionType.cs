namespace Ronno.Game;

/// <summary>The places that ask for an interstitial. Rules name them by member name; the suffixes stand for
/// the home screen (H), world map (WM), and pause (P), lose (L) and win (W) panels.</summary>
public enum InterstitialPositionType
{
    None = 0,
    Open_Setting = 1,
    Open_Profile = 2,
    Open_Wheel = 3,
    FreeGift_H = 4,
    FreeGift_WM = 5,
    Open_DailyReward = 6,
    LoadNextMapMenu = 7,
    InterInGame = 8,
    ShowMapMenu = 9,
    SplashAds = 10,
    Shop_WM = 11,
    Shop_L = 12,
    Close = 21,
    WorldMap_H = 22,
    WorldMap_P = 23,
    WorldMap_L = 24,
    WorldMap_W = 25,
    SelectLevel = 26,
    BackHome = 27,
    Replay_P = 28,
    Replay_L = 29,
    Replay_W = 30,
    LevelComplete = 31,
    LevelFail = 32,
    NoThanks_W = 33,
    NextLevel = 34,
}
