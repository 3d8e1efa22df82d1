using Ronno.Content;

namespace Ronno.Game.Tests;

/// <summary>A flat level with one thing on it, and the hero's ways of getting about there.</summary>
internal static class HazardCourse
{
    public const int Column = 14;

    /// <param name="height">Rows above the floor; -1 is the floor's own top row.</param>
    public static HeadlessGame With(string thing, int height = 0, long seed = 1)
    {
        var rows = Enumerable.Range(-2, 11).Reverse().Select(row => new string(row < 0 ? '#' : '.', 70))
            .Select((row, index) => 8 - index == height ? row.Remove(Column, 1).Insert(Column, "t") : row);
        return new HeadlessGame(seed).PlayLevel($"t = {thing}\n{string.Join('\n', rows)}");
    }

    public static float XOf(float column) => (column + 0.5f) * Grid.Tile;

    extension(HeadlessGame game)
    {
        public void RunTo(float column)
        {
            game.Hold(Key.Right);
            game.Until(() => Play.Hero.Position.X >= XOf(column) || Play.Hero.IsDead, seconds: 20);
            game.Release(Key.Right);
        }

        public void Grow()
        {
            GameData.playerHasMush = true;
            Play.Hero.item.SetPlayerHasMush();
            game.Seconds(1);
            game.Until(() => !Play.Hero.immotal);
        }

        /// <summary>The seconds between the next changes of something that goes on and off.</summary>
        public double[] Beats(Func<bool> state, int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            bool before = state();
            return Math.Round(game.Until(() => state() != before), 1);
        })];
    }
}
