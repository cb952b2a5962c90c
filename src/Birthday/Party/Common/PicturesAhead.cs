namespace Birthday.Scripts.Common;

/// <summary>
/// Pictures that a scene shows only later, such as the choices that a place may show or the skins that a figure may wear.
/// Laid out on a hidden object, they are rastered on a worker as the scene starts, so that none costs a long frame in play.
/// </summary>
public static class PicturesAhead
{
    extension(SceneObject scene)
    {
        public SceneObject RasterAhead(IEnumerable<Sprite> pictures)
        {
            var shelf = scene.Add("PicturesAhead").Hidden();
            foreach (var picture in pictures) shelf.Add(new SpriteRenderer { Sprite = picture });
            return shelf;
        }

        public SceneObject RasterAhead(Rig rig, IEnumerable<string> skins)
        {
            var shelf = scene.Add("SkinsAhead").Hidden();
            foreach (var skin in skins) shelf.Add(new Skeleton { Rig = rig, Skin = skin });
            return shelf;
        }
    }
}
