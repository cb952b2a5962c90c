/*
 * Builds the objects of the letter scene and wires them to the components that run it. Build makes
 * the letter first, because the popups and the steps take renderers from it, then hands everything
 * to one controller that carries the five steps. Two cameras share the picture: a perspective one
 * draws the table, and the main one draws the rest over it. The drawing board repeats the letter
 * in its own larger scale, so both use the same paper coordinates.
 */
using _01.Common.Scripts.Core;
using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.Letter;

/// <summary>
/// A craft table with the letter in the middle; the bars, the popups for the scissors and the pen, and the buttons of the
/// pens wait out of sight.
/// </summary>
public static class LetterLayout
{
    /// <summary>The layer of the table, which only the letter's perspective camera draws.</summary>
    public const int BackdropLayer = 8;

    // The letter, then what covers it: the dimming, the popups, the pen, the column of buttons.
    private const int PaperOrder = 0, CutoutOrder = 2, DecoShadowOrder = 3, DecoOrder = 4;
    /// <summary>
    /// The finished stickers on the letter reach order 8, so the dimming at 10 still covers them;
    /// the pen at 13 stays above the popup at 12.
    /// </summary>
    private const int LightBoxOrder = 10, PopupOrder = 12, PenOrder = 13, ColumnOrder = 40;

    // Inside the cutting popup.
    private const int MatOrder = 0, LowerBladeOrder = 1, SheetOrder = 2, GuideOrder = 4, CutLineOrder = 5, UpperBladeOrder = 6;

    // Inside the drawing popup, and on the finished letter.
    private const int BoardOrder = 0, DrawingOrder = 6, StickerOrder = 8;

    /// <summary>A paper lies this much larger on the drawing board than on the table.</summary>
    private const float BoardPaperScale = 1.1f;

    /// <summary>On screens as narrow as 4:3 the letter and its popups shrink, to stay clear of the bars.</summary>
    private const float NarrowScale = 0.93f, NarrowAspect = 1.6f;

    /// <summary>
    /// The distance between the middles of two neighbouring pen buttons.
    /// </summary>
    private const float ButtonGap = 1;
    /// <summary>
    /// Half the side of a decoration's drop area, in the letter's units.
    /// </summary>
    private const float DecoReach = 0.75f;

    /// <summary>
    /// LetterDecoStickerMNG holds the same letter position for its closing effect, so the two
    /// values must change together.
    /// </summary>
    private static readonly Vec2 LetterAt = (-0.49f, -0.1f), BoardAt = (-0.49f, 0.2f);
    private static readonly Vec2 DecoShadowOffset = (0.06f, -0.08f);

    private static Sheet Popups => Art.Sheet("letter/popups");

    private static Sprite Brush(int size) => Art.Sheet("common/brushes")[$"round_{size}"];

    public static void Build(Scene scene)
    {
        // Chosen once, as the scene is built: 4:3 is about 1.33 and gives 0.93, while 16:9 is
        // about 1.78 and gives 1.
        var scale = scene.App.ScreenSize.X / scene.App.ScreenSize.Y < NarrowAspect ? NarrowScale : 1;
        var backdrop = scene.CraftTable().OnLayer(BackdropLayer);
        var letter = scene.Add("Letter", LetterAt).Scaled(scale);
        var paper = Paper(letter);
        // Has no picture until the cutting popup opens and CuttingMNG sets the cut-out of the
        // birthday.
        var cutout = letter.Add("Cutout", LetterArt.CutoutAt).Scaled(LetterArt.CutoutScale).Sprite(null, CutoutOrder);
        // The position doubles as an index into the two entries of LetterDecoMNG, so it must be 0
        // or 1. ToList builds the places once; a lazy query would add new ones to the letter each
        // time it was read.
        var decoPlaces = LetterArt.DecoPlaces.Select((at, position) => DecoPlace(letter, at, position)).ToList();
        // Both popups dim the scene with this one sheet, which starts out clear.
        var lightBox = scene.Add("LightBox").Sprite(Sprite.White, LightBoxOrder, size: (20, 12)).Tinted(Color.Clear)
            .SpriteRenderer;
        var check = scene.CheckButton();
        var cutting = Cutting(scene, scale, lightBox, cutout.SpriteRenderer);
        // One board serves two steps: the child draws on it, then puts stickers on it, and only
        // the sticker step closes it.
        var board = scene.Add("DrawingPopup", BoardAt).Group(PopupOrder).Hidden();
        var drawing = Drawing(board, scale);
        // Behind the drawing area, which must hear the pen's finger first.
        var stickerArea = board.Add("stickerBarLastPlace").Scaled(scale * BoardPaperScale).AtDepth(1)
            .OnLayer(LetterScene.CapturedLayer).Group(StickerOrder).Box(LetterArt.PaperSize).With(new LetterLastDecoPlace());
        // Made after the letter's parts, whose renderers they copy. The first entry is the paper,
        // which the drawing step takes as covers[0] below.
        var covers = Covers(board, scale, cutout.SpriteRenderer, decoPlaces);
        // These two have no scale of their own, unlike the board's 1.1. A sticker at x = 1 on the
        // paper lies 1.1 from the middle on the board and 1 on the letter, before the
        // narrow-screen scale.
        var finishedDrawing = letter.Add("FinishedDrawing").Sprite(null, DrawingOrder).SpriteRenderer;
        var finishedStickers = letter.Add("FinishedStickers").Group(StickerOrder);
        // The capture camera draws the captured layer alone, so this layer keeps them out of its
        // picture; the main camera leaves out only the backdrop layer and still shows them.
        foreach (var finished in new[] { finishedDrawing.Owner, finishedStickers }) finished.OnLayer(LetterDecoStickerMNG.UnseenLayer);

        var controller = scene.Frame(new LetterScene
        {
            commonEndingMng = scene.Ending(),
            objects3D = [backdrop],
            rendererLetter = board.Add("LetterRenderer").Scaled(scale * BoardPaperScale).OnLayer(LetterScene.CapturedLayer)
                .Group(StickerOrder).Sprite(null).Hidden().SpriteRenderer,
            lastDecoStickerSprites = LetterArt.Stickers,
            camera3D = Camera3D(scene),
            captureCamera = scene.Add("CaptureCamera").Hidden()
                .With(new Camera { Enabled = false, LayerMask = 1 << LetterScene.CapturedLayer }).Add(new CaptureCamera()),
            drawing = drawing,
        });
        // The controller stands just below the cut-out on the letter, where the finished cut's effect comes up.
        controller.Position = letter.ToWorld(LetterArt.CutoutAt) - LetterScene.CutEffectOffset;

        // The perspective camera has drawn the table already.
        var main = scene.FindInChildren<CameraAutoAspect>()?.Get<Camera>() ?? throw new InvalidOperationException("no camera");
        (main.LayerMask, main.Background, main.Depth) = (~(1 << BackdropLayer), null, 1);

        // The steps share the check button and hand objects on: the sticker step closes the board
        // and copies the drawing that the step before it worked on.
        controller
            .With(new PaperMNG
            {
                bar = scene.PullOutBar("PaperBar", LetterArt.PaperIcons.Length, (item, index) => BarItem(item,
                    LetterArt.PaperIcons[index], reach: 0.6f, new LetterPaperSticker())),
                place = paper,
                checkBtn = check,
            })
            .With(cutting)
            .With(new LetterDecoMNG
            {
                bar = scene.PullOutBar("DecoBar", LetterArt.Decorations.Length, (item, index) => BarItem(item,
                    LetterArt.Decorations[index], reach: 0.4f, new LetterDecoSticker())),
                letterDecoPlaces = decoPlaces,
                checkBtn = check,
            })
            .With(DrawStep(scene, board, drawing, covers[0].SpriteRenderer, lightBox, check, letter))
            .With(new LetterDecoStickerMNG
            {
                bar = scene.PullOutBar("StickerBar", LetterArt.Stickers.Length, (item, index) => BarItem(item,
                    LetterArt.Stickers[index], reach: 0.2f, new LetterLastDecoSticker())),
                checkBtn = check,
                particleSet = LetterArt.Effects["sticker_stick"].Template(),
                transformPopup = board,
                lightBox = lightBox,
                stickerArea = stickerArea,
                stickerSprites = LetterArt.Stickers,
                objectsCover = covers,
                particleLetterDone = LetterArt.Effects["letter_done"].Template(),
                letterUnderPopup = letter,
                finishedDrawing = finishedDrawing,
                finishedStickers = finishedStickers,
                drawing = drawing.Owner.Get<SpriteRenderer>(),
            });
    }

    /// <summary>An item of a bar, which is let go by the middle of its picture; it is carried at the picture's own size.</summary>
    private static T BarItem<T>(SceneObject item, Sprite picture, float reach, T sticker) where T : PullOutSticker
    {
        // The picture's centre can lie away from its pivot, so the drop circle is moved there. The
        // reach falls from 0.6 for papers to 0.2 for stickers.
        item.BarPicture(picture).Owner.Add("Drop", picture.Bounds.Center).Circle(reach).With(new ColliderChecker());
        return sticker;
    }

    private static LetterPaperPlace Paper(SceneObject letter) =>
        letter.Add("LetterPaperPlace").Place(new LetterPaperPlace
        {
            sprites = LetterArt.Papers,
            guideSprites = LetterArt.PaperGuides,
            particlePrefab = LetterArt.Effects["paper_drop"].Template(),
        }, size: LetterArt.PaperSize, order: PaperOrder);

    private static LetterDecoPlace DecoPlace(SceneObject letter, Vec2 at, int position)
    {
        // The shadow is the place's sibling, not its child, so it needs the same scale given
        // again, and its offset is in the letter's units.
        var shadow = letter.Add("DecoShadow", at + DecoShadowOffset).Scaled(LetterArt.DecoScale).Sprite(null, DecoShadowOrder);
        var place = letter.Add("LetterDecoPlace", at).Scaled(LetterArt.DecoScale);
        // The place is itself scaled, so dividing by DecoScale keeps the area 1.5 wide on the
        // letter: a scale of 0.5 would give 3 here, and 3 * 0.5 = 1.5. The bar shows the same
        // Decorations list, so an item's index finds its picture here.
        return place.Place(new LetterDecoPlace
        {
            position = position,
            sprites = LetterArt.Decorations,
            guideSprites = [LetterArt.DecoGuide],
            spriteRendererLetterShadow = shadow.SpriteRenderer,
            particlePrefab = LetterArt.Effects["deco_drop"].Template(),
        }, size: Vec2.All(2 * DecoReach / LetterArt.DecoScale), order: DecoOrder);
    }

    private static CuttingMNG Cutting(Scene scene, float scale, SpriteRenderer lightBox, SpriteRenderer cutoutOnLetter)
    {
        var popup = scene.Add("CuttingPopup", LetterAt).Group(PopupOrder).Hidden();
        var mat = popup.Add("Mat").Scaled(scale).Sprite(Popups["cutting_mat"], MatOrder);
        // Lays the middle of the sheet's picture on the middle of the mat's, wherever their pivots
        // are. With centres at (0.2, 0) and (0.1, 0.3) the sheet goes to (0.1, -0.3). Only the
        // first sheet is measured, and the others use its place.
        var sheet = mat.Add("Sheet", Popups["cutting_mat"].Bounds.Center - LetterArt.CutSheets[0].Bounds.Center)
            .Sprite(null, SheetOrder);
        // Hidden until CuttingMNG activates the first of its doneSpriteRenderers, so this one must
        // stay ahead of the letter's cut-out in that list.
        var cutout = sheet.Add("Cutout").Sprite(null, SheetOrder).Hidden();
        var guide = sheet.Add("Guide").Sprite(null, GuideOrder);
        var line = sheet.Add("CuttingLine");
        // The first cut line only sets the surface up; CuttingMNG.Begin replaces it with the line
        // of the birthday.
        line.PaintSurface(LetterArt.CutLines[0], Brush(51), CutLineOrder);
        var scissors = Scissors(popup, scale);
        // One outline index picks from the sheets, guides, cut lines and cut-outs, so these lists
        // must keep the same order. The outline is the sheet itself, so the cutting path shares
        // the picture's space.
        return new CuttingMNG
        {
            scissors = scissors,
            transformPopup = popup,
            lightBox = lightBox,
            spriteRendererCharacter = sheet.SpriteRenderer,
            spriteCharacters = LetterArt.CutSheets,
            guide = guide.SpriteRenderer,
            guideSprites = LetterArt.CutGuides,
            outline = sheet,
            cuttingLine = line.Add(new CutLine()),
            cuttingLineSprites = LetterArt.CutLines,
            doneSpriteRenderers = [cutout.SpriteRenderer, cutoutOnLetter],
            spriteDoneCharacters = LetterArt.Cutouts,
            particleCuttingDone = LetterArt.Effects["cut_done"].Template(),
        };
    }

    private static Scissors Scissors(SceneObject popup, float scale)
    {
        var rig = Art.Rig("letter/scissors");
        var owner = popup.Add("Scissors", at: (CurveCutter.AwayX, 0)).Hidden();
        // The blades are two skeletons of one rig with different skins. The upper has order 6 and
        // the lower 1, so the sheet, guide and cut line at 2 to 5 pass between them.
        var upper = owner.Add("Upper").Skeleton(rig, UpperBladeOrder, play: "idle", skin: "upper");
        var lower = owner.Add("Lower").Skeleton(rig, LowerBladeOrder, play: "idle", skin: "lower");
        var snips = owner.Add("Snips").Particles(LetterArt.Effects["snipping"], UpperBladeOrder + 1, play: false);
        // The scissors hang on the unscaled popup, not on the mat, so every size is multiplied by
        // the scale: at 0.93 they rest at 0.93, are held at 1.023 and pulse up to 1.116.
        return owner.Pulsing("letter_2_scissors_guide", peak: 1.2f * scale, rest: scale).Tool(new Scissors
        {
            keys = new CutterSounds("letter_2_scissors_appear", "letter_2_scissors", "letter_2_scissors_disappear"),
            selectSound = "letter_2_scissors_select",
            skeletonAnimations = [upper.Get<Skeleton>(), lower.Get<Skeleton>()],
            particleSystems = [snips.Get<ParticlePlayer>()],
        }, size: (1.6f, 1.6f), heldScale: 1.1f * scale, restScale: scale);
    }

    private static DrawingSketchbook Drawing(SceneObject board, float scale)
    {
        board.Add("Board").Scaled(scale).Sprite(Popups["drawing_board"], BoardOrder);
        // The collider starts disabled; DrawingArea, added to this object later, switches it on
        // and off.
        var sheet = board.Add("drawingArea").Scaled(scale * BoardPaperScale).AtDepth(-0.5f).OnLayer(LetterScene.CapturedLayer)
            .Box(LetterArt.PaperSize, enabled: false);
        var surface = LetterArt.DrawingSurface;
        // The renderer goes on the same object as the sketchbook, which is how Build finds it
        // again for the sticker step.
        return sheet.Add(new DrawingSketchbook
        {
            sketchTexture = surface.ToTexture(),
            sketchLocalPos = surface.Bounds.Center,
            brushTexture = Brush(15).ToTexture(),
            erasorTexture = Brush(51).ToTexture(),
            sketchRenderer = sheet.Add(new SpriteRenderer { SortingOrder = DrawingOrder }),
        });
    }

    /// <summary>Copies of the letter's paper, cut-out and decorations, which the drawing lies over in the popup.</summary>
    private static List<SceneObject> Covers(SceneObject board, float scale, SpriteRenderer cutout, List<LetterDecoPlace> decoPlaces)
    {
        // Takes the order just above the board and below the cut-out. The copies are its children,
        // so they get the board's scale from it and can use the letter's positions unchanged.
        var onBoard = board.Add("Paper").Scaled(scale * BoardPaperScale);
        onBoard.Sprite(null, PaperOrder + 1);
        // The paper must come first, since Build picks it by index. It has no LetterCover, because
        // the drawing step is given its renderer and the list of papers.
        var covers = new List<SceneObject> { onBoard };
        covers.Add(Copy(cutout, LetterArt.CutoutAt, LetterArt.CutoutScale, CutoutOrder));
        foreach (var place in decoPlaces)
        {
            var at = place.Owner.LocalPosition;
            covers.Add(Copy(place.spriteRendererLetterShadow, at + DecoShadowOffset, LetterArt.DecoScale, DecoShadowOrder));
            covers.Add(Copy(place.Item, at, LetterArt.DecoScale, DecoOrder));
        }

        return covers;

        // The copy stays empty here, as the child has chosen nothing yet; LetterCover fetches the
        // picture and tint when it is enabled with the popup.
        SceneObject Copy(SpriteRenderer of, Vec2 at, float size, int order) =>
            onBoard.Add("Cover", at).Scaled(size).Sprite(null, order).With(new LetterCover { original = of });
    }

    private static LetterNewDrawMNG DrawStep(Scene scene, SceneObject board, DrawingSketchbook drawing, SpriteRenderer paper,
        SpriteRenderer lightBox, CheckBtn check, SceneObject letter)
    {
        var column = scene.Add("PenColumn", at: (9.25f, 0)).KeptAt((1, 0)).Group(ColumnOrder);
        var buttons = LetterArt.Buttons.Select((picture, index) =>
        {
            // Index 0 sits at y = 3, index 3 in the middle at 0 and index 6 at -3. DrawingArea
            // treats index 0 as the eraser, so the order of the buttons matters.
            var button = column.Add($"Button{index}", at: (0, ButtonGap * (3 - index))).Sprite(picture).Box(Vec2.One).Tappable();
            return button.Add(new LetterPenStickerNew
            {
                spriteRendererSelected = button.Add("Frame").Sprite(LetterArt.ButtonFrame, 1).Hidden(),
                particleSelected = button.Add("Glow").Particles(LetterArt.Effects["button_glow"], 2).Hidden(),
            });
        }).ToList();

        var pen = scene.Add("Pen").Group(PenOrder).Scaled(LetterPenSticker.MarkerScale).AtDepth(1).Hidden();
        var picture = pen.Add("Picture").Sprite(LetterArt.Pens[LetterNewDrawMNG.StartColor]);
        // A separate object at the point of the marker, so its position can differ from that of
        // the pen's picture.
        var tip = pen.Add("Tip", LetterPenSticker.MarkerTip).Circle(0.05f).With(new ColliderChecker());
        var effects = LetterArt.Effects;
        // There is one change effect for each entry of Colors. An entry with zero alpha would tint
        // its particles invisible, so it gets a fixed colour instead.
        var penComponent = pen.Add(new LetterPenSticker
        {
            _spriteRenderer = picture.SpriteRenderer,
            _colliderChecker = tip.Get<ColliderChecker>(),
            penSprites = LetterArt.Pens,
            particleTailList = [.. LetterArt.PenTrails.Select(name =>
                new Template(name, trail => trail.Particles(effects[name], order: 1, play: false)))],
            particleChanges = [.. LetterNewDrawMNG.Colors.Select(color =>
                effects["pen_change"].Template(PenOrder + 1, tint: color.A > 0 ? color : Color.Hex(0xFF8FA3)))],
        });

        // The drawing area is added to the sketchbook's object because it hears the finger through
        // the collider there.
        return new LetterNewDrawMNG
        {
            transformPopup = board,
            lightBox = lightBox,
            _stickers = buttons,
            letterBaseSpriteRenderer = paper,
            letterBaseSprites = LetterArt.Papers,
            transformStickerBar = column,
            drawingArea = drawing.Owner.Add(new DrawingArea { sketchBookObject = drawing }),
            sketchBookObject = drawing,
            currentSticker = penComponent,
            checkBtn = check,
            letterUnderPopup = letter,
        };
    }

    private static Camera Camera3D(Scene scene)
    {
        // The distance of -10 belongs to the parent because Letter3DCamera overwrites the lens's
        // local position and depth in every frame; set on the lens, it would be lost.
        var lens = scene.Add("3DCamera").AtDepth(-10).Add("Lens");
        // Depth -1 comes before the main camera's 1, and that one has no background, so the table
        // stays visible beneath the letter.
        lens.Add(new Camera { IsPerspective = true, LayerMask = 1 << BackdropLayer, Depth = -1 });
        // Added after the camera, which its OnCreate looks up on the same object.
        lens.Add(new Letter3DCamera());
        return lens.Get<Camera>();
    }
}
