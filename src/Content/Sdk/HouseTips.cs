namespace Ronno.Content;

/// <summary>A piece of advice, and the figure that Ronno shares the card with while he gives it.</summary>
public sealed record HouseTip(string Headline, string Advice, string Icon);

/// <summary>What the house ads have to say.</summary>
public static class HouseTips
{
    private const string NextCardKey = "house_card_next";

    /// <summary>Short enough for the banner strip.</summary>
    public static readonly string[] Lines =
    [
        "Hold the jump key to leap higher.",
        "Bump the sun crates from below: they hide coins and powers.",
        "Press Down on a hollow trunk. Some of them lead somewhere.",
        "Stomp a shell, then kick it into the crowd.",
        "The higher you catch the flag pole, the bigger the bonus.",
        "Stars open new worlds. Replay a level to earn all three.",
        "There is a present waiting for you every day.",
    ];

    private static readonly HouseTip[] Cards =
    [
        new("Jump higher", "A tap is a hop. Hold the key and Ronno clears four tiles, and he can steer all the way down.",
            "creatures/frog"),
        new("Kick the shell", "Stomp a snail and it hides. Give the shell a nudge and it bowls over everything ahead.",
            "creatures/snail"),
        new("Three stars", "Stars come from your score, so pick up every coin. They are the keys to the next world.", "star"),
        new("Hidden ways", "Stand on a hollow trunk and press Down. Some lead to rooms full of treasure.", "chest"),
        new("Fight with fire", "With the fire power, press X to throw. Fireballs bounce along the ground.",
            "fire"),
        new("Big is safe", "When Ronno is big, a hit only shrinks him. Stock up in the shop before a boss.", "power"),
        new("Come back tomorrow", "Each day brings a present, and the lucky wheel has free spins too.", "gift"),
    ];

    /// <summary>A card's headline, one for each level in turn.</summary>
    public static string Headline(int level) => Cards[(int)((uint)level % Cards.Length)].Headline;

    /// <summary>The cards take turns, across launches too.</summary>
    public static HouseTip NextCard()
    {
        int turn = (int)((uint)Prefs.GetInt(NextCardKey) % Cards.Length);
        Prefs.SetInt(NextCardKey, turn + 1);
        return Cards[turn];
    }
}
