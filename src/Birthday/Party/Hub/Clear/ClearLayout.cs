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
            if (game.Table is { } layout) AddCreation(show, room, layout);
        }
        return show;
    }

    /// <summary>The creation is presented where its layout leaves its object: unless moved, in mid-screen.</summary>
    public static void AddCreation(ClearFlowMNG show, SceneObject room, Func<SceneObject, TableCreation> layout)
    {
        var creation = layout(room.Add("Creation").Group(LightBox.StageOrder).Hidden());
        creation.Owner.Name = creation.GetType().Name;
        show.Owner.Add(new CreationClearMNG
        {
            creation = creation,
            lightBoxRenderer = show.lightBoxRenderer,
            skeletonAnimationHalo = room.Add("Halo").Skeleton(Art.Rig("hub/halo"), LightBox.StageOrder - 1)
                .Hidden().Get<Skeleton>(),
            particleHalo = HubArt.Effect("celebration", scale: 1.4f),
            particleLand = HubArt.Effect("sparkle"),
        });
    }
}
