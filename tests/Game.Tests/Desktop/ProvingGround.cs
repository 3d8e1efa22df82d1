/*
 * Builds a scene in which a runner meets a wall, a jump takes him through a gate, and the gate
 * sends up a lift that carries him to a bell. Each step prints a line, and WindowTests waits for
 * those lines in order, so the names and texts here are part of its checks. The same entry point
 * also starts the save loop for SaveKillTests and the shipped game.
 */
using Ronno.Content;
using Ronno.Desktop;

namespace Ronno.Game.Tests;

/// <summary>A small scene that uses a little of all the engine has. It runs as a program and prints what happens in it.</summary>
internal static class ProvingGround
{
    public const int Sky = 0x4080c0;
    public const string ClicksKey = "clicks";

    private const float Tile = 0.64f;

    /// <summary>
    /// The first arm matches only the mode and exactly one folder; other arguments, such as
    /// --data-dir, fall through to the scene.
    /// </summary>
    private static int Main(string[] arguments) => arguments switch
    {
        [SaveKillTests.Churn, var folder] => SaveKillTests.SaveForever(folder),
        [ShippedGame.Mode, .. var rest] => ShippedGame.Run(rest),
        _ => DesktopApp.Run(arguments, () =>
        {
            Log.Strict = true;
            Stage.DefineScene(nameof(ProvingGround), Build);
            Stage.Open(nameof(ProvingGround));
        }),
    };

    private static void Build(SceneObject scene)
    {
        scene.AddChild("camera", 6, -3.5f).Add(new Camera { Background = Rgba.Hex(Sky) });

        var ground = scene.AddChild("ground");
        var floor = Enumerable.Range(0, 20).Select(column => (column, 9));
        // Column 10, from row 0 down to row 8, stands on the floor in row 9.
        var wall = Enumerable.Range(0, 9).Select(row => (10, row));
        ground.Add(new GroundCollider(floor.Concat(wall), Tile));
        ground.AddChild("look", 10 * Tile, -9.5f * Tile).Add(new Slab(new(20 * Tile, Tile)));

        // It lies sunk in the floor by the wall until the runner jumps through the gate above.
        var lift = scene.AddChild("lift", 9 * Tile, -9 * Tile - 0.1f);
        lift.Add(new Body { Kind = BodyKind.Kinematic });
        lift.Add(new BoxCollider { Size = new(2 * Tile, 0.18f) });
        lift.Add(new Slab(new(2 * Tile, 0.18f)));

        scene.AddChild("gate", 9.5f * Tile, -4).Add(new BoxCollider { Size = new(0.5f, 0.1f), IsTrigger = true });
        scene.AddChild("bell", 9.5f * Tile, -1.5f).Add(new BoxCollider { Size = new(1, 0.1f), IsTrigger = true });

        var runner = scene.AddChild("runner", 2, -5);
        runner.Add(new Body { GravityScale = 3 });
        // Half the height as offset puts the bottom of the box at the runner's own position.
        runner.Add(new BoxCollider { Size = new(0.4f, 0.7f), Offset = new(0, 0.35f) });
        runner.Add(new Rig("ronno"));
        runner.Add(new Runner(lift));

        scene.AddCanvas("canvas").AddButton("COUNT", -400, 250).OnClick(() =>
        {
            // WindowTests reads this key from the save after quitting and expects 1 from its
            // single click.
            Prefs.AddInt(ClicksKey, 1);
            Console.WriteLine("clicked");
        });
    }

    private sealed class Slab(Vector2 size) : Visual
    {
        public override void Draw(DrawList list) => list.Solid(Rect.Around(Vector2.Zero, size), Object.ToWorld, Rgba.White);
    }

    private sealed class Runner(SceneObject lift) : Component
    {
        private string doing = "";

        protected override void Frame()
        {
            var body = Need<Body>();
            body.VelocityX = Input.IsHeld(Key.Right) ? 4 : 0;
            if (Input.WasPressed(Key.Jump))
            {
                body.VelocityY = 9;
            }
            Need<Rig>().Set("speed", body.VelocityX);

            // The wall comes first, so a jump there prints nothing new. The limit is 6.08; the
            // wall's face is at 6.4 and the runner is 0.2 wide on either side, so he stops at
            // about 6.2.
            string now = Object.X > 9.5f * Tile ? "at the wall" : body.VelocityY != 0 ? "in the air" : Need<Rig>().Current;
            // Prints changes only, not a line for every frame.
            if (now != doing)
            {
                Console.WriteLine(doing = now);
            }
        }

        protected override void TriggerEntered(Collider other)
        {
            Console.WriteLine(other.Object.Name);
            if (other.Object.Name == "gate")
            {
                // The delay gives the runner time to come down on the lift before it rises.
                lift.TweenY(-2, 2).Delayed(1);
            }
        }

        protected override void OnAppQuit() => Console.WriteLine("quit");
    }
}
