namespace Ronno.Game;

/// <summary>Which event levels carry a gift piece, and what the player has collected and claimed so far.</summary>
public static partial class DataLevelNoel
{
    public const int maxLevel = 40;

    /// <summary>The unlocked level once every event level is finished.</summary>
    public const int levelUpdate = maxLevel + 1;

    /// <summary>The gift that has no pieces: it comes with finishing every level.</summary>
    public const int SantaGift = 5;

    // The states of a piece and of a gift, as stored.
    public const int Missing = -1;
    public const int Earned = 1;
    public const int Complete = 0;
    public const int Claimed = 1;

    public static readonly int[] candy = [1, 3];
    public static readonly int[] hose = [4, 7, 10];
    public static readonly int[] bell = [12, 15, 18];
    public static readonly int[] star = [20, 23, 26, 29];
    public static readonly int[] pine = [31, 34, 37, 40];

    /// <summary>The level last started from the event map.</summary>
    public static int levelNoel;

    /// <summary>The highest open event level; one past the last once all are finished.</summary>
    public static int Unlocked => GameData.GetLevelUnlock(GameData.NoelSuffix);

    public static bool SawStartStory { get => Prefs.GetBool("show_start"); set => Prefs.SetBool("show_start", value); }

    public static bool SawFinishStory { get => Prefs.GetBool("show_finish"); set => Prefs.SetBool("show_finish", value); }

    public static bool CheckContentArray(int[] arr, int inputNumber) => GameUtils.CheckContentArray(arr, inputNumber);

    public static int GetLevelUnlock() => Prefs.GetInt("level_noel_unlock");

    public static void SetLevelUnlock(int value) => Prefs.SetInt("level_noel_unlock", value);

    public static int GetCurrentPeice() => Prefs.GetInt("item_current_recive");

    public static void SetCurrentPeice(int value) => Prefs.SetInt("item_current_recive", value);

    public static int GetPieceRecived(int idPiece) => Prefs.GetInt("piece_recived" + idPiece, Missing);

    public static void SetPieceRecived(int idPiece, int value) => Prefs.SetInt("piece_recived" + idPiece, value);

    public static int GetItemRecived(int idItem) => Prefs.GetInt("item_piece_recived" + idItem, Missing);

    public static void SetItemRecived(int idItem, int value) => Prefs.SetInt("item_piece_recived" + idItem, value);

    /// <summary>1 once the popup for that piece has been shown.</summary>
    public static int GetShowPopupGiftComplete(int id) => Prefs.GetInt("show_popup_gift_noel" + id);

    public static void SetShowPopupGiftComplete(int id, int value) => Prefs.SetInt("show_popup_gift_noel" + id, value);

    public static bool HasPiece(int idPiece) => GetPieceRecived(idPiece) == Earned;

    /// <summary>Makes a gift claimable, unless it has been before.</summary>
    public static void CompleteGift(int idItem)
    {
        if (GetItemRecived(idItem) == Missing)
        {
            SetItemRecived(idItem, Complete);
        }
    }
}
