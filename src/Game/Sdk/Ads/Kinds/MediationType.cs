namespace Ronno.Game;

/// <summary>An ad network that the mediation list can name. Only the first has a working adapter.</summary>
public enum MediationType
{
    Mediation,
    SecondMediation,
    ThirdMediation,
}
