/*
 * Builds the pads for moving, shooting and jumping and the two item buttons, and wires each to the
 * component or call that acts on it. AddPad makes the shared look and press area; Bind and AddMove
 * then subscribe the action's handlers to that area. The glows, labels and the shoot action are
 * kept as properties for the scene to pass to its controllers.
 */
namespace Ronno.Content;

/// <summary>
/// The buttons that steer the hero, each with its key. They lie below the usual ground line, and fade while the keys
/// are used.
/// </summary>
internal sealed class OnScreenControls
{
    /// <summary>
    /// Height of the pads' centres; the smaller item buttons sit 8 lower.
    /// </summary>
    private const float Row = -296;
    private const float Large = 88;
    private const float Small = 68;
    private const float KeysAlpha = 0.3f;
    private const float PointerAlpha = 0.92f;

    public OnScreenControls(SceneObject hud)
    {
        Object = hud.AddChild("Controls");
        // While the keys steer, pits and creatures under the buttons must show through them.
        Object.Add(new Veil());
        Object.Add(new ControlsFade { keysAlpha = KeysAlpha, pointerAlpha = PointerAlpha });

        // Move pads stand 96 apart, which is the width of a press area (Large + 8), so neighbours
        // meet without overlapping. Widening the area means moving the pads as well.
        LeftGlow = AddMove("Left", "left", -576, Key.Left, "A", RonnoControllMove.TypeControll.left);
        DownGlow = AddMove("Down", "down", -480, Key.Down, "S", RonnoControllMove.TypeControll.down);
        RightGlow = AddMove("Right", "right", -384, Key.Right, "D", RonnoControllMove.TypeControll.right);

        var shoot = AddPad("Shoot", "fire", 470, Key.Shoot, "X", Hue.Orange);
        // Kept as a property, unlike the jump action, because UIGameController is given it as
        // btnShoot.
        Shoot = new BtnAction { isShoot = true, btnRenderer = shoot.Face };
        ShootGlow = Bind(shoot, Shoot);
        PriceTag = shoot.Area.Object.AddChild("Price", 0, 42);
        PriceTag.AddIcon("coin", -24, 0, 28);
        Price = PriceTag.AddLabel("", -10, 0, 20).Aligned(HorizontalAlign.Left);
        // A second coin over the one in the price tag, slightly larger and fully transparent until
        // something raises its alpha.
        SpentCoin = PriceTag.AddIcon("coin", -24, 0, 34);
        SpentCoin.Alpha = 0;

        var jump = AddPad("Jump", "up", 574, Key.Jump, "Space", Hue.Green);
        JumpGlow = Bind(jump, new BtnAction { isJump = true, btnRenderer = jump.Face });

        Mushrooms = AddItem("Mushroom", "power", 286, Key.Item1, "1", () => Play.Controller.UseMush());
        FireItems = AddItem("Fire item", "bomb", 370, Key.Item2, "2", () => Play.Controller.UseBomb());
    }

    public SceneObject Object { get; }
    public SceneObject LeftGlow { get; }
    public SceneObject RightGlow { get; }
    public SceneObject DownGlow { get; }
    public SceneObject JumpGlow { get; }
    public SceneObject ShootGlow { get; }
    public BtnAction Shoot { get; }
    public SceneObject PriceTag { get; }
    public Label Price { get; }
    public Picture SpentCoin { get; }
    public Label Mushrooms { get; }
    public Label FireItems { get; }

    /// <summary>
    /// Puts the action on the same object as the press area and forwards press, hold and release to
    /// it. Returns the glow, so that the caller can store it in one step.
    /// </summary>
    private static SceneObject Bind(Pad pad, BtnAction action)
    {
        pad.Area.Object.Add(action);
        pad.Area.Pressed += action.OnTouchDown;
        pad.Area.Held += action.OnTouchStay;
        pad.Area.Released += action.OnTouchUp;
        return pad.Glow;
    }

    /// <summary>
    /// The name does double duty: it names the object and is parsed, ignoring case, as a MOVE_DIR.
    /// A name that is no member of that enum throws while the controls are being built.
    /// </summary>
    private SceneObject AddMove(string name, string icon, float x, Key key, string cap, RonnoControllMove.TypeControll type)
    {
        var pad = AddPad(name, icon, x, key, cap, Hue.Wood);
        var move = pad.Area.Object.Add(new RonnoControllMove { type = type, btnRender = pad.Face });
        pad.Area.Pressed += move.Move;
        pad.Area.Released += move.Exit;

        var look = pad.Face.Add(new PlayerMovement
        {
            moveDir = Enum.Parse<PlayerMovement.MOVE_DIR>(name, ignoreCase: true),
            sprUp = "ui/round-orange",
            sprDown = "ui/round-wood",
        });
        pad.Area.Pressed += look.Press;
        pad.Area.Released += look.Release;
        return pad.Glow;
    }

    /// <summary>
    /// The press area is larger than the 88 wide face: 96 by 124. The glow spans 132 (88 * 1.5) and
    /// starts hidden.
    /// </summary>
    private Pad AddPad(string name, string icon, float x, Key key, string cap, Hue hue)
    {
        var pad = Object.AddChild(name, x, Row);
        pad.Tag = Tags.ControlButton;
        var glow = pad.AddIcon("ui/glow", 0, 0, Large * 1.5f).Hidden().Object;
        var face = pad.AddRound(hue, icon, Large).Object;
        pad.AddKeyCap(cap, 0, -44);
        return new(pad.Add(new Pressable { Size = new(Large + 8, Large + 36), Keys = [key] }), face, glow);
    }

    /// <summary>
    /// Returns the count label rather than the button, since the count is what changes during play;
    /// it reads "0" until then.
    /// </summary>
    private Label AddItem(string name, string icon, float x, Key key, string cap, Action use)
    {
        var button = Object.AddIconButton(name, icon, x, Row - 8, Hue.Purple, Small).Tagged(Tags.ControlButton).OnKey(key)
            .OnClick(use);
        button.Object.AddKeyCap(cap, 0, -36);
        return button.Object.AddLabel("0", 26, 26, 22, 44);
    }

    private sealed record Pad(Pressable Area, SceneObject Face, SceneObject Glow);
}
