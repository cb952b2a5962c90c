using Birthday.Scripts.Clothes;
using Birthday.Scripts.Clothes.Deco;
using Birthday.Scripts.Clothes.Hat;
using Birthday.Scripts.Common;
using Birthday.Testing.Monkeys;

namespace Birthday.Testing.Plays;

/// <summary>The party hat and the dress-up room, as <see cref="GamePlay"/> knows them.</summary>
public sealed class HatGamePlay : GamePlay
{
    public override string Name => "hat";

    public override int Work => Scripts.Common.Work.Hat;

    public override IReadOnlyList<ScenePlay> Scenes =>
    [
        new(HatGame.HatScene, MonkeySeconds: 60, game => game.MakeHat(game.Options.Seed)),
        new(HatGame.RoomScene, MonkeySeconds: 25, game => game.DressUp(game.Options.Seed % HatArt.Outfits.Count)),
    ];

    public override Player? Use(Game game, Dice dice, DraggedTool tool) => tool switch
    {
        // Once round one way or the other; the wrong way round for a cut begun by another hand leaves it unfinished.
        Knife => game.Child.Press(tool).Cut(game, dice.Pick([1, -1])).Release(),
        Glue glue => game.Child.Press(glue).Rub(game, seconds: 3).Release(),
        _ => null,
    };

    public override Player? Carry(Game game, Dice dice, PullOutSticker item) => item switch
    {
        FabricSticker => game.Child.MoveTo("fabricPlace"),
        HatDecoSticker => game.Child.MoveTo("HatDecoPlace"),
        HatPompomSticker when game.IsShown(HatPompomPlace.EmptyName) => game.Child.MoveTo(HatPompomPlace.EmptyName),
        HatStickerSticker => game.Child.MoveTo(HatPlay.OnTheHat((dice.Range(-0.6f, 0.6f), dice.Range(0.3f, 2.5f)))),
        _ => null,
    };

    public override bool Move(Game game, Dice dice)
    {
        if (Finisher.Usable<HangerCloth>(game) is not [_, ..] outfits) return false;
        var outfit = dice.Pick(outfits);
        game.Child.Drag(outfit, dice.Range(0, 4) == 0 ? (Aim)(2, -2.5f) : HangerCloth.CharacterName);
        return true;
    }
}

/// <summary>Makes the party hat and dresses the birthday character as a child would. Each step waits for its turn.</summary>
public static class HatPlay
{
    /// <summary>How much of the outline the finger runs ahead of the knife in a second: a little less than it can keep up with.</summary>
    private const float CutPace = 0.45f;

    /// <summary>The middle of the cone's brim, where the sticker area's positions start.</summary>
    private static readonly Vec2 Brim = (-0.8f, -2.36f);

    /// <summary>A point on the rolled-up hat, from the middle of its brim.</summary>
    public static Vec2 OnTheHat(Vec2 offset) => Brim + offset;

    extension(Player child)
    {
        /// <summary>With the knife in hand, runs the finger along the outline one way round, from one share of it to another.</summary>
        public Player Cut(Game game, int way, Func<bool>? until = null, float from = 0, float to = 1)
        {
            var cutting = game.Find<CuttingMNG>();
            var outline = way == 1 ? cutting.bezierCW : cutting.bezierCCW;
            var start = child.Position;
            return child.Trace(t => outline.PointAt(Math.Min(to, from + t * CutPace)) - start, seconds: (to - from) / CutPace + 1, until);
        }

        /// <summary>With the glue stick in hand, rubs its tip to and fro over the strip, for that long or until it is glued.</summary>
        public Player Rub(Game game, float seconds, Func<bool>? until = null)
        {
            var tip = game.Find<Glue>().tip;
            var (from, strip) = (child.Position, game.Find("GluePlace"));

            // Along the strip and slowly across it; the stick's tip is where the strip is.
            var middle = strip.ToWorld((1.43f, 0.67f)) - tip.Position;
            return child.Trace(t =>
                middle + (new Vec2(1.35f * MathF.Sin(t * 5), 0.24f * MathF.Sin(t * 1.7f))).Rotated(-33), seconds, until);
        }
    }

    extension(Game game)
    {
        /// <summary>From the workshop to the dress-up room, with choices that follow from a seed.</summary>
        public Game MakeHat(int seed)
        {
            var dice = new Dice(seed);
            return game.MakeHat(fabric: dice.Range(0, 6), way: dice.Pick([1, -1]), deco: dice.Range(0, 6),
                pompoms: [dice.Range(0, 6), dice.Range(0, 6), dice.Range(0, 6)],
                stickers: [(dice.Range(0, 8), (dice.Range(-0.6f, 0.6f), dice.Range(0.4f, 2.4f)))]);
        }

        public Game MakeHat(int fabric, int way, int deco, int[] pompoms, (int Sticker, Vec2 At)[] stickers) => game
            .ChooseFabric(fabric).CutHat(way).GlueHat().ChooseTopDeco(deco).PutPompoms(pompoms).PutStickers(stickers)
            .RunUntilScene(HatGame.RoomScene);

        public Game ChooseFabric(int fabric) => game.Stick<FabricSticker>(fabric, "fabricPlace").Confirm();

        public Game CutHat(int way)
        {
            var knife = game.Ready<Knife>();
            game.Child.Press(knife).Cut(game, way, until: () => knife.IsDone).Release();
            return game.RunUntil(() => game.Find<GlueMNG>().glue.Owner.IsActive, what: "the glue");
        }

        public Game GlueHat()
        {
            var glue = game.Ready(game.Find<GlueMNG>().glue);
            game.Child.Press(glue).Rub(game, seconds: 20, until: () => glue.IsDone).Release();
            return game.RunUntil(() => game.Find<HatDecoMNG>().bar.Stickers.Exists(item => item.Get<Collider>().Enabled),
                what: "the decorations' bar");
        }

        public Game ChooseTopDeco(int deco) => game.Stick<HatDecoSticker>(deco, "HatDecoPlace").Confirm();

        /// <summary>One pompom for each place, from the top.</summary>
        public Game PutPompoms(params int[] pompoms)
        {
            foreach (var pompom in pompoms) game.Stick<HatPompomSticker>(pompom, HatPompomPlace.EmptyName);
            return game;
        }

        /// <summary>Stickers at points from the middle of the brim, then the check button.</summary>
        public Game PutStickers(params (int Sticker, Vec2 At)[] stickers)
        {
            foreach (var (sticker, at) in stickers) game.Stick<HatStickerSticker>(sticker, OnTheHat(at)).Run(0.3f);
            return game.Confirm();
        }

        /// <summary>Puts an outfit that hangs in the wardrobe on the birthday character, as soon as it can be taken.</summary>
        public Game DressOnce(int outfit) => game.DropOutfit(outfit, HangerCloth.CharacterName);

        /// <summary>Takes an outfit that hangs in the wardrobe as soon as it can be, and lets go of it there.</summary>
        public Game DropOutfit(int outfit, Aim there)
        {
            var room = game.Find<DressingStep>();
            game.RunUntil(() => room.Hanging.Any(cloth => cloth.ClothIndex == outfit && cloth.Get<Collider>().Enabled),
                what: $"outfit {outfit} to take");
            game.Child.Drag(room.Hanging.First(cloth => cloth.ClothIndex == outfit), there);
            return game;
        }

        /// <summary>Puts outfits on the birthday character until it wears this one, dropping others beside it, and confirms.</summary>
        public Game DressUp(int outfit)
        {
            var room = game.Find<DressingStep>();
            for (var drops = 0; game.Find<ClothCharacter>().GetClothIndex() != outfit || !game.Find<CheckBtn>().IsAppear(); drops++)
            {
                if (drops > 20) throw game.Stuck($"outfit {outfit} never hangs in the wardrobe");
                game.RunUntil(() => room.Hanging.Any(cloth => cloth.Get<Collider>().Enabled), what: "an outfit to take");
                var wanted = room.Hanging.FirstOrDefault(cloth => cloth.ClothIndex == outfit);
                game.Child.Drag(wanted ?? room.Hanging[0], wanted is null ? (Aim)(5, -2.5f) : HangerCloth.CharacterName).Hold(0.2f);
            }

            return game.Confirm();
        }
    }
}
