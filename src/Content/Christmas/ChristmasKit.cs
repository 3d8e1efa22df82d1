/*
 * Extension methods that hang ready-made festive pieces on a parent scene object: framed panels,
 * the two figures, prize cards, gift pictures and particles. Prizes go through a chain: AddPrize
 * lays out a row, Items turns the bundle into pairs of icon and amount, and AddPrizeCard draws one
 * card for each pair. A caller that must change the amounts later calls the row and card methods
 * itself and keeps the labels they return.
 */
namespace Ronno.Content;

/// <summary>The widgets that the Christmas screens share.</summary>
internal static class ChristmasKit
{
    /// <summary>A panel with holly on its frame, counted among the open popups.</summary>
    public static Panel AddFestivePanel(this SceneObject canvas, string name, string title, float width, float height)
    {
        var panel = canvas.AddPanel(name, title, width, height);
        panel.Object.Add(new PanelCount());
        panel.Body.AddPicture("christmas/holly", 26, -22).From(Anchor.TopLeft);
        // The offsets have the opposite signs and the picture is turned half round, so this corner
        // mirrors the first.
        panel.Body.AddPicture("christmas/holly", -26, 22).From(Anchor.BottomRight).Object.LocalRotation = 180;
        return panel;
    }

    public static Rig AddFestiveRonno(this SceneObject parent, float x, float y, float scale)
    {
        var ronno = parent.AddRig("ronno", x, y, scale);
        ronno.Show("coat", true);
        ronno.Swap("hat", "#hatNoel");
        return ronno;
    }

    public static Rig AddSanta(this SceneObject parent, float x, float y, float scale) => parent.AddRig("santa", x, y, scale);

    /// <summary>A row for <see cref="AddPrizeCard"/>.</summary>
    public static SceneObject AddPrizeRow(this SceneObject parent, float x, float y) => parent.AddGrid(x, y, new(142, 170));

    /// <summary>A card with an icon and an amount. The label's parent is the whole card.</summary>
    public static Label AddPrizeCard(this SceneObject row, string icon, int amount = 0)
    {
        var card = row.AddCard(0, 0, 132, 166).Object;
        card.AddIcon(icon, 0, 24, 92);
        // Without an amount the card reads "+0" until its caller rewrites the label.
        return card.AddLabel($"+{amount}", 0, -46, 32, 112).Coloured(Palette.Gold);
    }

    /// <summary>
    /// The names are also icon names, used by AddPrizeCard here and by Kit.Icon in the menus. The
    /// order here is the order of the cards, and a kind with an amount of zero is kept, so it still
    /// gets a "+0" card.
    /// </summary>
    public static (string Icon, int Amount)[] Items(this PrizeBundle prize) =>
        [("coins", prize.Coins), ("power", prize.Powers), ("bomb", prize.Bombs)];

    public static void AddPrize(this SceneObject parent, PrizeBundle prize, float x, float y)
    {
        var row = parent.AddPrizeRow(x, y);
        foreach (var (icon, amount) in prize.Items())
        {
            row.AddPrizeCard(icon, amount);
        }
    }

    /// <summary>The gift that the open level is played for, as far as it has been put together.</summary>
    public static void AddGiftProgress(this SceneObject parent, float x, float y, float size)
    {
        foreach (var gift in Gifts.Pieces.lstGift)
        {
            var picture = parent.AddPicture(Gifts.Picture(gift.id), x, y).Object;
            // The pieces and the frame are children of the picture, so they shrink or grow with
            // it: a size of 116 gives a scale of 116 / 200 = 0.58.
            picture.Scale = new(size / Gifts.PictureSize);
            // This query is lazy. The pieces are made when it is spread into the array below,
            // which comes before the frame is added; going through it a second time would add the
            // pieces again.
            var pieces = gift.lstPiece.Select(piece => picture.AddPicture(piece.img).Object.Add(new PeiceId { id = piece.index }));
            picture.Add(new InitItemNoelComplete
            {
                idItem = gift.id,
                peice = [.. pieces],
                border = picture.AddPicture("christmas/gifts/frame"),
            });
        }
    }

    /// <summary>Snow falling over the whole screen.</summary>
    public static void AddSnowfall(this SceneObject canvas) => canvas.AddParticles("Snow", 0, 380, new("christmas/flake")
    {
        Area = new(Screen.Width * 1.2f / Sprite.ArtPerUnit, 0),
        Rate = 7,
        Lifetime = 11,
        Direction = 262,
        Spread = 24,
        Speed = (0.45f, 0.85f),
        Size = (0.4f, 1),
        Spin = 40,
        Prewarm = true,
    });

    public static void AddSparkle(this SceneObject parent) => parent.AddParticles("Sparkle", 0, 0, new("items/sparkle")
    {
        Area = new(0.9f),
        Rate = 6,
        Speed = (0.1f, 0.4f),
        EndSize = 0.2f,
    });
}
