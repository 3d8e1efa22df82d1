namespace Ronno.Game;

/// <summary>How a stage ended. The member names are the "result" values of analytics.</summary>
public enum ResultState
{
    win,
    lose,
}
