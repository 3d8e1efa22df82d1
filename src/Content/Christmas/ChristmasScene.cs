/*
 * Builds the Christmas map scene: first the sky, road and snow, then the hidden stories and the
 * gift panel on the popup host, then the buttons and the shelf. LoadLevelNoelController is the
 * hub, and receives the road's content, the function that places levels, the gift exchange and the
 * parts of both stories. The shelf opens gifts through the same ExchangeGift that the controller
 * holds.
 */
namespace Ronno.Content;

/// <summary>The Christmas map: the scrolling road of levels, the shelf of gifts, and the panels over them.</summary>
public static class ChristmasScene
{
    /// <summary>
    /// How far the road's offset moves each time a held arrow button raises Held; ten times move it
    /// by 160.
    /// </summary>
    private const float ScrollPerFrame = 16;
    private const float ShelfGiftSize = 92;

    public static void Build(SceneObject scene)
    {
        SoundTemplates.AddTo(scene, menuMusic: true);
        var canvas = scene.AddCanvas("Christmas map");
        canvas.Add(new NoelController());
        canvas.AddPicture("christmas/map/sky");
        var road = ChristmasRoad.AddTo(canvas);
        canvas.AddSnowfall();

        // The host comes before the exchange panel and the stories, which are all built on its
        // object.
        var host = Popups.AddTo(scene, SceneNames.Christmas);
        var exchange = ExchangePanel.AddTo(host.Object);
        var finish = new FinishStory(host.Object);
        var map = canvas.Add(new LoadLevelNoelController
        {
            contentMap = road.Content.Object,
            placeOf = ChristmasRoad.PlaceOf,
            gift = exchange,
            showPanelStartStory = Stories.AddStart(host.Object),
            panelFinishXMas = finish.Object,
            btnClose = finish.Close,
            hero = Stories.Farewell,
            txtHero = finish.FarewellLine,
            panelMerryCris = finish.Greeting,
        });
        // The map needs the story's label, greeting and close button, and the story needs the map
        // for its second act. The story is therefore built first and joined to the map only here.
        finish.ContinueWith(map);

        canvas.AddRibbon("THE LOST GIFTS", 0, 290, 500);
        canvas.AddIconButton("Home", "home", -582, 306).OnKey(Key.Back).OnClick(MapScroll.BackKey);
        // The host must have its counter before ShowTextCoins is called on the next line.
        host.txtCoins = canvas.AddCounter("coin", 430, 306, 190);
        host.ShowTextCoins();
        AddShelf(canvas, exchange);
        canvas.AddButton("PLAY", 490, -282, Hue.Green, "play", 250, 84).AsMain().OnClick(map.PlayNewestLevel);
        var back = canvas.AddIconButton("Previous", "left", 190, -282, Hue.Wood, 80).OnKey(Key.Left);
        var forward = canvas.AddIconButton("Next", "right", 286, -282, Hue.Wood, 80).OnKey(Key.Right);
        back.Held += () => road.Offset -= ScrollPerFrame;
        forward.Held += () => road.Offset += ScrollPerFrame;
    }

    private static void AddShelf(SceneObject canvas, ExchangeGift exchange)
    {
        var shelf = canvas.AddPlank(-306, -270, 636, 128).Object;
        var row = shelf.AddGrid(0, 2, new(118));
        foreach (var gift in Gifts.Pieces.lstGift)
        {
            var slot = row.AddChild($"Gift {gift.id}");
            // Each pass of the loop has its own gift variable, so the handler keeps the id of its
            // own slot.
            slot.Add(new Button { Size = new(ShelfGiftSize + 16) }).OnClick(() => exchange.ShowGift(gift.id));
            var picture = slot.AddChild("Picture");
            picture.Scale = new(ShelfGiftSize / Gifts.PictureSize);
            foreach (var piece in gift.lstPiece)
            {
                var part = picture.AddPicture(piece.img).Object;
                // A grey copy of the piece, made as its child with no offset, so that it covers
                // the piece exactly.
                var cover = part.AddPicture(piece.img);
                cover.Grey = true;
                // The last piece is found by comparing within one gift object. Gifts.Pieces builds
                // new pieces each time it is read, so this should not be changed to compare pieces
                // from two separate reads.
                part.Add(new PieceRecivedShow
                {
                    imgLock = cover.Object,
                    id = piece.index,
                    idItemGift = gift.id,
                    finishPiece = piece == gift.lstPiece[^1],
                });
            }

            // The whole gift is a child of the slot and not of the picture, which is scaled to 92
            // / 200 = 0.46, so its size of 95 is not scaled down again.
            var whole = slot.AddIcon(Gifts.Picture(gift.id).Name, 0, 0, ShelfGiftSize + 3).Hidden().Object;
            whole.AddSparkle();
            whole.AddIcon("christmas/gifts/frame", 0, 0, ShelfGiftSize + 12);
            picture.Add(new UIPeiceRecive { objPeice = whole, noti = slot.AddBadge(44, 44), id = gift.id });
        }
    }
}
