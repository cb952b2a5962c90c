using Birthday.Scripts.Clothes.Deco;
using Birthday.Scripts.Clothes.Hat;
using Birthday.Scripts.Common;
using Birthday.Scripts.ContentsSelectScene;

namespace Birthday.Scripts.Clothes;

/// <summary>The party hat's scenes, and what they share. The hat has no place on the table: the birthday character wears it.</summary>
public static class HatGame
{
    public const string HatScene = "Clothes";
    public const string RoomScene = "ClothDeco";

    public static readonly WorkTheme Theme = new(ContentName: "Clothes", SoundTable: "Cloth", Music: "bgm_cloth");

    public static readonly GameDescription Description = new(Work.Hat, Theme.ContentName,
        [new(HatScene, ClothesLayout.Build), new(RoomScene, ClothDecoLayout.Build)])
    {
        Request = HubArt.Request("hat"),
        Worn = new(HatDoneLayout.Build, Outfit: record => HatArt.OutfitSkin(record.clothIndex)),
    };
}
