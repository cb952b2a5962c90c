/*
 * Sets up the table's creations as hidden objects in the room and gives each one a halo, effects
 * and a CreationClearMNG that later shows it. Games without a table place are passed over.
 */
using Birthday.Scripts.Common;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>Builds the clear show and the creations of the party table.</summary>
public static class ClearLayout
{
    public static ClearFlowMNG Build(SceneObject hub, SceneObject room, SpriteRenderer lightBox)
    {
        var show = hub.Add(new ClearFlowMNG { lightBoxRenderer = lightBox, particleCloth = HubArt.Effect("celebration") });
        foreach (var game in Games.All)
        {
            if (game.Table is { } place) AddCreation(show, room, place);
        }
        return show;
    }

    /// <summary>The creation is presented where its layout leaves its object: unless moved, in mid-screen.</summary>
    public static void AddCreation(ClearFlowMNG show, SceneObject room, TablePlace place)
    {
        var creation = place.Build(room.Add("Creation").Group(LightBox.StageOrder).Hidden());
        creation.Owner.Name = creation.GetType().Name;
        // The member goes on the show's own object, because ClearFlowMNG.Init gathers its members
        // from there; one added after Init would not be found. The halo sits one order below the
        // creation, so it stays behind it.
        show.Owner.Add(new CreationClearMNG
        {
            creation = creation,
            spot = place.Spot,
            lightBoxRenderer = show.lightBoxRenderer,
            skeletonAnimationHalo = room.Add("Halo").Skeleton(Art.Rig("hub/halo"), LightBox.StageOrder - 1)
                .Hidden().Get<Skeleton>(),
            particleHalo = HubArt.Effect("celebration", scale: 1.4f),
            particleLand = HubArt.Effect("sparkle"),
        });
    }
}
