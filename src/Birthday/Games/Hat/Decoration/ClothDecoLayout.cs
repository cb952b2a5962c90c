/*
 * Builds the dress-up room's objects and hands them to one DressingStep, which a ClothesDecoScene
 * runs. Build sets up the scenery and toys first, then reads the birthday characters' rigs once
 * and passes the same list to the character and to the outfit template, so a character id picks
 * the same figure in both. Rigs, skins and the character's place are only starting values here:
 * ClothCharacter.Become and HangerCloth.Init replace them at run time.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Input;

namespace Birthday.Scripts.Clothes.Deco;

/// <summary>The dress-up room: wallpaper and mirror, a window, a wardrobe with four hangers, toys, and the birthday character.</summary>
public static class ClothDecoLayout
{
    /// <summary>
    /// From back to front: hangers and outfits lie between wardrobe and doors, so the closed doors
    /// cover them. The lamp's glow takes the free 0, as ToyOrder + 1. HangerCloth raises a held
    /// outfit to 3, so HatOrder must stay below that for the outfit to pass in front of the hat.
    /// </summary>
    private const int WardrobeOrder = -5, HangerOrder = -4, OutfitOrder = -3, DoorOrder = -2, ToyOrder = -1,
        CharacterOrder = 1, HatOrder = 2;

    private const float FeetY = -3.05f, HangerScale = 0.95f;

    // In front of the wardrobe, and low enough that the top of the hat stays in sight.
    private const float CharacterFeetY = -3.4f, CharacterScale = 1.4f;

    private static readonly Vec2 WardrobeAt = (1.95f, FeetY);
    private static readonly Vec2 WindowAt = (-1.25f, 1.7f);
    /// <summary>
    /// DressingStep hangs one outfit per entry, out of a list of DressingStep.Shown, so a fifth
    /// hanger without a larger Shown would read past the list's end.
    /// </summary>
    private static readonly float[] HangersX = [0.39f, 1.43f, 2.47f, 3.51f];
    private const float HangersY = 0.475f;

    /// <summary>The box that an outfit is taken by and dropped with, below its collar.</summary>
    private static readonly (Vec2 Size, Vec2 Offset) OutfitBox = ((1.25f, 2.1f), (0, -1.15f));

    private static Sheet Room => Art.Sheet("hat/room");

    private static EffectSet Effects => Art.Effects("hat/particles");

    private static IReadOnlyList<Rig> Figures => [.. CharacterId.Names.Take(CharacterId.BirthdayCount).Select(name => Art.Rig($"cast/{name}"))];

    public static void Build(Scene scene)
    {
        scene.Add("Room").Sprite(Room["room"], Backdrops.Order);
        var window = Window(scene);
        scene.Add("Wardrobe", WardrobeAt).Sprite(Room["wardrobe"], WardrobeOrder);
        var door = scene.Add("Doors", WardrobeAt).Skeleton(Art.Rig("hat/wardrobe"), DoorOrder, play: "idle", loop: false);
        var toys = Toys(scene);
        var figures = Figures;
        foreach (var figure in figures) scene.RasterAhead(figure, HatArt.Outfits);
        var dressing = new DressingStep
        {
            clothCharacter = Character(scene, figures),
            prefabHangerCloth = new Template("HangerCloth", cloth => Outfit(cloth, figures)),
            skeletonHangers = [.. HangersX.Select(x => Hanger(scene, x))],
            skeletonDoor = door.Get<Skeleton>(),
            checkBtn = scene.CheckButton(),
            playthings = [window.Get<Collider>(), .. toys.Select(toy => toy.Get<Collider>())],
        };
        scene.Frame(new ClothesDecoScene { commonEndingMng = scene.Ending() }).With(dressing);
    }

    private static ClothWindow Window(Scene scene)
    {
        var window = scene.Add("Window", WindowAt).Sprite(Room["window"], WardrobeOrder).Box((1.6f, 2));
        // ClothWindow switches the curtains by position, open at 0 and closed at 1, and starts as
        // open, so the closed pair begins hidden.
        return window.Add(new ClothWindow
        {
            curtains =
            [
                window.Add("CurtainsOpen").Sprite(Room["curtains_open"], WardrobeOrder + 1),
                window.Add("CurtainsClosed").Sprite(Room["curtains_closed"], WardrobeOrder + 1).Hidden(),
            ],
        });
    }

    private static List<ClothInteractionObject> Toys(Scene scene)
    {
        var lamp = Toy(scene, "Lamp", "hat/lamp", (0.2f, 1.95f), ClothInteractionObject.Light, box: ((1.3f, 1.6f), (0, 0.8f)));
        var glow = lamp.Owner.Add("Glow", at: (0, 0.4f)).Particles(Effects["lamp_light"], ToyOrder + 1, play: false);
        lamp.particleOn = [glow.Get<ParticlePlayer>()];
        return
        [
            lamp,
            Toy(scene, "Photo", "hat/photo", (-1.1f, -3.5f), ClothInteractionObject.Photo, box: ((1.2f, 1.3f), (0, 0.65f))),
            Toy(scene, "Bag", "hat/bag", (0.2f, -3.47f), ClothInteractionObject.Bag, box: ((1.3f, 1.4f), (0, 0.7f))),
            Toy(scene, "HatBox", "hat/hatbox", (3.9f, -3.48f), ClothInteractionObject.Hat, box: ((1.5f, 1.6f), (0, 0.8f))),
        ];
    }

    private static ClothInteractionObject Toy(Scene scene, string name, string rig, Vec2 at, int index, (Vec2 Size, Vec2 Offset) box) =>
        scene.Add(name, at).Skeleton(Art.Rig(rig), ToyOrder, play: "idle").Box(box.Size, box.Offset)
            .Add(new ClothInteractionObject { index = index });

    private static Skeleton Hanger(Scene scene, float x)
    {
        var hanger = scene.Add("Hanger", (x, HangersY)).Scaled(HangerScale).Skeleton(Art.Rig("hat/hanger"), HangerOrder, play: "idle");
        var figure = hanger.Get<Skeleton>();
        // Must stay the hanger's first child: DressingStep spawns the outfit under Children[0],
        // where it follows the collar bone as the hanger swings.
        hanger.Add("Collar").With(new BoneFollower { Skeleton = figure, Bone = "collar" });
        return figure;
    }

    /// <summary>
    /// The box starts disabled; DressingStep enables it when the doors have opened, or at once for
    /// an outfit that replaces a dropped one.
    /// </summary>
    private static void Outfit(SceneObject cloth, IReadOnlyList<Rig> figures) =>
        cloth.Skeleton(figures[0], OutfitOrder, skin: HatArt.Outfits[0]).Box(OutfitBox.Size, OutfitBox.Offset, enabled: false)
            .Draggable().With(new ColliderChecker()).Add(new HangerCloth { skeletonDataAssets = figures });

    private static ClothCharacter Character(Scene scene, IReadOnlyList<Rig> figures)
    {
        // A dropped outfit finds the character by this object name. Dividing the box by the scale
        // cancels it: 2.4 / 1.4 is about 1.71, which at scale 1.4 is 2.4 wide again.
        var character = scene.Add(HangerCloth.CharacterName, (ClothCharacter.StandX, CharacterFeetY)).Scaled(CharacterScale)
            .Skeleton(figures[0], CharacterOrder, skin: HatArt.Undressed)
            .Box((2.4f / CharacterScale, 3.6f / CharacterScale), offset: (0, 1.85f / CharacterScale)).Tappable();
        // The bone moves the anchor, while the hat's own scale goes on the child.
        var hat = character.Add("HatAnchor").With(new BoneFollower { Skeleton = character.Get<Skeleton>(), Bone = "hat" })
            .Add("HatDone").Group(HatOrder);
        HatDoneLayout.Build(hat);
        return character.Add(new ClothCharacter
        {
            rigs = figures,
            paticlePrefabs = [.. HatArt.Outfits.Select(outfit => Effects[$"outfit_{outfit}"].Template())],
        });
    }
}
