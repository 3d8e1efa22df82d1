/*
 * Assembles the hero from a solid box on the root, trigger shapes for head, feet and figure, and
 * the components that control him. The parts are made first and then handed by reference to
 * RonnoPlayerController, which in turn is handed to RonnoAction, so the order of the steps
 * matters. Shield and bubbles hang on the figure and share its scale, while the confetti and the
 * bonus text hang on the root and do not.
 */
namespace Ronno.Content;

/// <summary>Ronno. A tap of the jump clears one tile; a held jump clears four up or four across.</summary>
public static class HeroTemplate
{
    /// <summary>How far below his pivot the small hero's soles are.</summary>
    public const float Soles = 0.35f;

    private const float Height = 0.6f;
    private const float Width = 0.44f;

    public static Template Ronno { get; } = new(Tags.Hero, hero =>
    {
        (hero.Tag, hero.Layer) = (Tags.Hero, Layers.Hero);
        var body = hero.Add(new Body { GravityScale = 3 });
        // The offset is 0.6 / 2 - 0.35 = -0.05, which puts the bottom of the box at -0.35, exactly
        // at the soles, and its top at 0.25.
        var box = hero.Add(new BoxCollider
        {
            Size = new(Width, Height),
            Offset = new(0, Height / 2 - Soles),
            Material = SurfaceMaterial.Slippery,
        });
        // Spans 0.07 to 0.27 in height, so it pokes 0.02 out of the top of the solid box and can
        // touch what is above his head.
        var head = hero.Add(new BoxCollider { Size = new(0.3f, 0.2f), Offset = new(0, 0.17f), IsTrigger = true });

        // The circle reaches down to -0.22 - 0.17 = -0.39, a little below the soles, so it
        // overlaps the ground he stands on. Its radius is less than half his width, which keeps it
        // off the walls beside him.
        var foot = hero.AddChild("foot", 0, -0.22f);
        foot.Layer = Layers.Hero;
        var footTrigger = foot.Add(new CircleCollider { Radius = 0.17f, IsTrigger = true });
        foot.Add(new CheckGround());

        // The figure stands on its origin and is scaled, trigger and all, when he grows.
        var figure = hero.AddChild("body", 0, -Soles);
        (figure.Tag, figure.Layer) = (Tags.HeroBody, Layers.Hero);
        // Slightly wider than the solid box, by 0.02 on each side, so it can overlap things that
        // the box only touches.
        figure.Add(new BoxCollider { Size = new(0.48f, 0.66f), Offset = new(0, 0.34f), IsTrigger = true });
        var rig = figure.Add(new Rig("ronno") { SortingLayer = SortingLayer.RonnoPlayer });
        var animator = hero.Add(new PlayerAnimatiorController { anim = rig });
        figure.Add(new PlayerAnim { playerAnim = animator });

        // The components added inside the initialiser join the hero before the controller itself
        // does. The one solid box goes to both the controller and FunctionItem, so a change made
        // by either is seen by both.
        var controller = hero.Add(new RonnoPlayerController
        {
            jumpForce = 7,
            jumpTime = 0.33f,
            jumpTrampoline_ = 17,
            rig2d = body,
            _boxCollision = box,
            circle2D = footTrigger,
            playerBody = figure,
            meshBodyPlayer = rig,
            animator = animator,
            item = hero.Add(new FunctionItem { box = head, boxCollison = box }),
            playerDie = hero.Add(new PlayerDie()),
            testControll = hero.Add(new TestControllEditor()),
            cloundMap = HiddenAreaTemplates.AddToHero(hero),
            pmCurmaterial = SurfaceMaterial.Slippery,
            pmStayMotor = SurfaceMaterial.Grippy,
            lmPlatform = LayerSet.Of(Layers.Map, Layers.Platform, Layers.FallingBlock),
            lmEnemy = LayerSet.Of(Layers.Enemy, Layers.AirborneEnemy, Layers.OlderBoss),
            spriteHat = "hat",
            hatNormal = "#hat",
            hatBomb = "#hatBomb",
            newNoel = ("coat", "#hatNoel"),
            ShieldImage = AddShield(figure),
            ps_ = AddBubbles(figure),
            ShootPos = hero.AddChild("ShootPos", 0.2f, 0.05f),
            objectToPool = FireballTemplate.Fireball,
            amountBullets = 8,
        });
        hero.Add(new RonnoAction
        {
            ronnoController = controller,
            audio = hero.Add(new SoundSource { Volume = SoundTemplates.Volume }),
            gCoin = ItemTemplates.Coin,
            particleWin = AddConfetti(hero),
            txtScoreBonus = AddEffect(hero, "Bonus", 0).Add(new TextView { SortingLayer = SortingLayer.Effects }),
        });
    });

    private static SceneObject AddShield(SceneObject figure)
    {
        var shield = AddEffect(figure, "Shield", 0.38f);
        shield.Add(new SpriteView("hero/shield") { SortingLayer = SortingLayer.RonnoPlayer, SortingOrder = 2 });
        // A full turn at an even pace ends as it began, so the loop shows no jump.
        shield.TweenRotation(360, 3).Linear().Looped();
        return shield;
    }

    private static Particles AddBubbles(SceneObject figure) => AddEffect(figure, "Bubbles", 0.55f).Add(new Particles("hero/bubble")
    {
        SortingLayer = SortingLayer.Effects,
        Rate = 4,
        LeavesTrail = true,
        Lifetime = 1.4f,
        Speed = (0.4f, 0.8f),
        Spread = 50,
        Size = (0.5f, 1.1f),
    });

    /// <summary>
    /// Returns the object and not the particles, because RonnoAction takes what it is to switch on
    /// as a SceneObject.
    /// </summary>
    private static SceneObject AddConfetti(SceneObject hero) => AddEffect(hero, "Confetti", 0.3f).Add(new Particles("hero/confetti")
    {
        SortingLayer = SortingLayer.Effects,
        Colours = [Rgba.Hex(0xffd23c), Rgba.Hex(0xff6b6b), Rgba.Hex(0x6bd0ff), Rgba.Hex(0x8bd86a), Rgba.White],
        BurstCount = 50,
        LeavesTrail = true,
        Lifetime = 1.6f,
        Speed = (2, 5),
        Spread = 140,
        Gravity = 5,
        Spin = 400,
    }).Object;

    /// <summary>
    /// Effects start switched off; whoever receives one has to activate it before anything shows.
    /// </summary>
    private static SceneObject AddEffect(SceneObject parent, string name, float y)
    {
        var effect = parent.AddChild(name, 0, y);
        effect.Active = false;
        return effect;
    }
}
