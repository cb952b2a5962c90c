namespace Birthday.Scripts.Common;

/// <summary>The way between the party room and the games, for layouts.</summary>
public static class OverlayLayout
{
    private const int CoverOrder = 2000;

    private static readonly string[] Dancers = ["nubo", "fipa", "kesh", "zumzum", "pibu"];

    extension(SceneObject scene)
    {
        /// <summary>The button in the top left corner that leaves a game for the party room.</summary>
        public SceneObject BackButton() =>
            scene.AddCanvas("BackCanvas").AddUi("Back", at: (72, -68), anchor: Anchor.TopLeft)
                .Image(WorldButtons.Pictures["back"]).Button().With(new BtnBackToContentsSelect());

        /// <summary>For the party room's layout. Reach it through <see cref="MyFocus.Instance"/>.</summary>
        public void TransitionOverlay()
        {
            var art = Art.Sheet("common/overlay");
            var overlay = scene.Add("MyFocus").Group(CoverOrder);
            var cover = overlay.Add("Cover").Sprite(art["cover_in"], masking: Masking.Outside);
            overlay.Add(new MyFocus
            {
                transformMask = overlay.Add("Iris").Mask(art["iris"]),
                spriteRendererBG = cover.SpriteRenderer,
                spritesBG = [art["cover_in"], art["cover_out"]],
                icons =
                [
                    .. from dancer in Dancers
                       from frame in Enumerable.Range(0, MyFocus.FramesPerCharacter)
                       select Icon(cover, $"{dancer}_{frame}", art["doily"]),
                ],
            });
        }
    }

    private static SceneObject Icon(SceneObject cover, string name, Sprite doily) =>
        cover.Add(name).Sprite(doily, order: 1).Sprite(Art.Sheet("cast/icons")[name], order: 2).Hidden();
}
