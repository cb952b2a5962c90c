/*
 * Registers the party room under its scene name and puts it together when it is built. Build
 * creates the parts in the order in which they need each other: the room, the corner buttons, the
 * shop, the root component, and at last the components that run the visit. Tutorial, idle nudge
 * and flow all go on the one hub object, because they find each other there through Get. A single
 * black sheet is handed to the tutorial, the calendar and the clear show, which take turns at
 * dimming the room with it.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Core;
using Tovix.Module.Input;
using Tovix.Module.Resolution;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the party room's scene.</summary>
public static class HubLayout
{
    /// <summary>
    /// The same constant that the back button uses, so the name registered here and the name it
    /// returns to cannot drift apart.
    /// </summary>
    public const string SceneName = BtnBackToContentsSelect.PartyRoomScene;

    /// <summary>
    /// Above what is worn, at 0, and below the dimming sheet, which rests at 7.
    /// </summary>
    private const int RequestOrder = 3;

    /// <summary>In front of the birthday character, and behind the friends' requests.</summary>
    private const int WornOrder = 0;

    // In front of the transition's cover as well: every touch gets its answer.
    private const int TouchOrder = 2100;

    public static void Register(SceneLoader scenes) => scenes.Register(SceneName, Build);

    private static void Build(Scene scene)
    {
        scene.AddFittedCamera();
        scene.TransitionOverlay();
        var room = RoomLayout.Build(scene);
        var hub = scene.Add("Hub");

        // Unlike a game's buttons, these are dimmed with the room.
        var canvas = scene.AddCanvas(order: ShopLayout.CornerOrder);
        var home = Button(canvas, "Home", "home", at: (72, -68), Anchor.TopLeft);
        var album = Button(canvas, "Album", "album", at: (-92, 96), Anchor.BottomRight);
        // The shop needs the album button, and the root needs the shop's hearts. That is why the
        // buttons are made first and get their actions only once the root exists.
        var shop = ShopLayout.Build(hub, room, album);
        var hearts = shop.heartSpendingUI.Owner;
        var touch = HubArt.Effect("tap", order: TouchOrder);
        var root = hub.Add(new ContentsSelectScene { particleTouch = touch, heartSetObject = hearts });
        home.onComplete = root.GoToHome;
        album.onComplete = root.MoveToAlbum;
        Snapshots(album, root);

        // Clear at rest, so it can stay in the scene all the time. Drawing only outside of masks
        // is what lets the tutorial's highlight cut a hole into it.
        var lightBox = scene.Add("Dimming").Sprite(Sprite.White, LightBox.RestingOrder, Masking.Outside, RoomLayout.WallSize)
            .Tinted(Color.Clear).SpriteRenderer;
        hub.Add(Tutorial(scene, lightBox, hearts, shop.btnOpen, album));
        hub.Add(new NontouchMNG());
        // Positions and rigs are handed over in the order of RoomLayout.Anchors and
        // CharacterId.Names, so changing either order changes who is looked up by an index. The
        // hat is null when no game gives something to wear.
        hub.Add(new FlowMNG
        {
            rewardMng = shop,
            calendarMng = hub.Add(Calendar(scene, lightBox)),
            clearFlowMng = ClearLayout.Build(hub, room.Owner, lightBox),
            partyFlowMng = PartyLayout.Build(hub, room.Owner, home, [shop.btnOpen.Owner, home.Owner, album.Owner, hearts]),
            buttonAlbum = album,
            btnRewardOpen = shop.btnOpen,
            positions = [.. RoomLayout.Anchors.Select(at => Place(room.Owner, at))],
            prefabCharacter = new Template("Character", Character),
            skeletonDataAssets = [.. CharacterId.Names.Select(name => Art.Rig($"cast/{name}"))],
            hatDone = Games.Worn?.Worn is { } worn ? Worn(hub, worn.Build) : null,
        });
    }

    // Out of sight until the birthday character puts it on; it is dressed from the record as it is first shown.
    private static SceneObject Worn(SceneObject hub, Action<SceneObject> layout)
    {
        var hat = hub.Add("HatDone").Group(WornOrder).Hidden();
        layout(hat);
        return hat;
    }

    /// <summary>
    /// The position counts from the anchored corner: home, at (72, -68) from the top left, sits 72
    /// to the right and 68 down.
    /// </summary>
    private static CustomUIButton Button(SceneObject canvas, string name, string picture, Vec2 at, Vec2 anchor) =>
        canvas.AddUi(name, at, anchor: anchor).Image(Art.Sheet("common/buttons")[picture]).PressButton();

    // Under the button, so that they shrink away with it; the holder turns the canvas's pixels back into world units.
    private static void Snapshots(CustomUIButton album, ContentsSelectScene root) =>
        album.Owner.Add("Holder").Scaled(Sprite.PixelsPerUnit).Add("Snapshots")
            .Sprite(Art.Sheet("hub/photo")["snapshots"], order: -1).Circle(0.65f, offset: (-0.28f, 0.36f)).Tappable()
            .Add(new BtnAlbum { contentsSelectScene = root, buttonAlbum = album });

    // The right half mirrors the left: there a request floats outwards too, and a guest walks in from the near side.
    private static SceneObject Place(SceneObject room, Vec2 at) => room.Add("Place", at).Scaled((at.X > 0 ? -1 : 1, 1));

    /// <summary>
    /// Builds one character for the template. The balloon sprites are keyed by the game's work id,
    /// so two games with the same id would throw here. A game without a picture of its own for the
    /// right side uses its normal request there.
    /// </summary>
    private static void Character(SceneObject character)
    {
        var figure = character.Add(new Skeleton());
        // Scaled to nothing and without a picture, so no request is seen until the character shows
        // its balloon.
        var balloon = character.Add("Request").Scaled(0).Sprite(null, RequestOrder).Circle(1, offset: (0.98f, -0.12f)).Tappable();
        // The offset is half the height, 1.45 of 2.9, so the touch area begins at the character's
        // origin and reaches upwards from there.
        character.Box((2, 2.9f), offset: (0, 1.45f)).Tappable().Add(new ContentsSelectCharacter
        {
            spriteBalloon = balloon.SpriteRenderer,
            balloonSprites = Games.All.ToDictionary(game => game.Work, game => game.Request.Load()),
            rightBalloonSprites = Games.All.ToDictionary(game => game.Work, game => (game.RequestOnRight ?? game.Request).Load()),
            boneFollowerHat = character.Add("HatAnchor").With(new BoneFollower { Skeleton = figure, Bone = "hat" }),
            particleMainHello = HubArt.Effect("stars"),
        });
    }

    /// <summary>
    /// Drawn at 30, over the dimming sheet's raised 27, and hidden until CalendarMNG pops it up.
    /// </summary>
    private static CalendarMNG Calendar(Scene scene, SpriteRenderer lightBox) => new()
    {
        calendarSkeletonAnimation = scene.Add("Calendar").Skeleton(Art.Rig("hub/calendar"), LightBox.StageOrder)
            .Hidden().Get<Skeleton>(),
        lightBoxRenderer = lightBox,
        particleCalendarShow = HubArt.Effect("celebration", scale: 1.6f),
    };

    /// <summary>
    /// The three masking positions are matched to the lessons by index: hearts, shop, album. The
    /// mask's range covers only the raised order, so it cuts into the dimming sheet and leaves what
    /// is sorted elsewhere whole. The shop is locked through its collider, the album through its
    /// own switch.
    /// </summary>
    private static TutorialMNG Tutorial(
        Scene scene, SpriteRenderer lightBox, SceneObject hearts, BtnClick shop, CustomUIButton album) => new()
        {
            lightBoxRenderer = lightBox,
            skeletonAnimationNubo = scene.Add("Mascot", at: (0, -3.2f)).Scaled(1.65f)
            .Skeleton(Art.Rig("cast/nubo"), LightBox.StageOrder).Hidden().Get<Skeleton>(),
            maskingArea = scene.Add("Highlight").Scaled(1.12f)
            .Mask(Art.Sheet("hub/lights")["hole"], range: (LightBox.RaisedOrder, LightBox.RaisedOrder))
            .Skeleton(Art.Rig("hub/pointer"), LightBox.StageOrder, play: "idle")
            .Particles(Art.Effects("common/particles")["glitter"], LightBox.StageOrder).Hidden(),
            maskingPositions = [hearts, shop.Owner, album.Owner],
            uiColliders = [shop.Get<Collider>()],
            buttonAlbum = album,
        };
}
