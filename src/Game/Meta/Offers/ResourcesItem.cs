namespace Ronno.Game;

/// <summary>What a reward is made of. MUSH is the power item and FLOWER the bomb.</summary>
public enum ResourcesType { GOLD, MUSH, FLOWER, SPIN_TICKET }

/// <summary>A reward of one kind and amount.</summary>
public sealed record ResourcesItem(ResourcesType resourcesType, int amount)
{
    /// <summary>Adds it to what the player owns, and refreshes no display. Tickets are not kept anywhere.</summary>
    public void Apply()
    {
        switch (resourcesType)
        {
            case ResourcesType.GOLD:
                GameData.AddCoin(amount);
                break;
            case ResourcesType.MUSH or ResourcesType.FLOWER:
                GameData.AddPowerItem(amount, isBomb: resourcesType == ResourcesType.FLOWER);
                break;
        }
    }
}
