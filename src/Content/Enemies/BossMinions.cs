namespace Ronno.Content;

/// <summary>What fights beside a boss. Each is made as a child of something that stands still, such as the arena.</summary>
public static class BossMinions
{
    public const float StoneRadius = 0.45f;

    /// <summary>A penguin that stands with its soles at the given place.</summary>
    public static Penguin AddPenguin(SceneObject parent, ISnowballBoss boss, float x, float y)
    {
        var penguin = Throwers.Penguin.Build();
        penguin.Need<Penguin>().boss = boss;
        penguin.LocalPosition = new(x, y);
        penguin.SetParent(parent, keepPlace: false);
        return penguin.Need<Penguin>();
    }

    /// <summary>A spider that bobs between the given place and 3.5 units below it.</summary>
    public static Spider AddSpider(SceneObject parent, ISpiderBoss boss, float x, float y, float speed = 1.2f)
    {
        var spider = parent.AddChild("spiderling", x, y);
        MovingTrapTemplates.AddThread(spider);
        (spider.Tag, spider.Layer) = (Tags.Enemy, Layers.Enemy);
        var rig = spider.AddFigure("creatures/spiderling", order: 4, SortingLayer.Enemies);
        spider.AddVoice("beaten", SoundBase.enemy_killed);
        return spider.Add(new Spider
        {
            boss = boss,
            anim = rig,
            rb = spider.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 }),
            box = spider.AddHitBox(0.46f, 0.44f, y: 0),
            speedMove = speed,
        });
    }

    /// <summary>A boulder, unseen until it is bowled, with its middle at the given place.</summary>
    public static Stone AddStone(SceneObject parent, IStoneBoss boss, float x, float y)
    {
        var stone = parent.AddChild("stone", x, y);
        var rig = stone.AddFigure("creatures/boulder", layer: SortingLayer.Effects);
        stone.AddVoice("rumble", SoundBase.block_destroyed);
        var circle = stone.AddHazardCircle(StoneRadius - 0.08f);
        rig.Visible = circle.Enabled = false;
        return stone.Add(new Stone { boss = boss, sprite = rig, circle = circle });
    }

    /// <summary>The king's head, switched off. It hurts whoever it rolls into.</summary>
    public static HeadSnowKing AddHead(SceneObject parent, IHeadThrower king, Sprite art, float radius)
    {
        var head = parent.AddHiddenChild("head");
        head.AddArt(art, layer: SortingLayer.Effects);
        head.AddHurtingCircle(radius);
        head.Layer = Layers.Shot;
        return head.Add(new HeadSnowKing { snowKing = king });
    }
}
