/*
 * Lets a friend claim a work to ask for, and shows the claim as a floating balloon.
 * ShowWorkBalloon writes the friend's position into the work's entry in the saved worksState;
 * RestoreRequest searches for that position to find the request again. Both leave the balloon's
 * picture and place to SetBalloon, which needs Request to be set first.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

// A friend's request and the balloon that shows it.
public sealed partial class ContentsSelectCharacter
{
    private const float BalloonTop = 1.79f;
    private const float BalloonBottom = 1.69f;
    private static readonly Vec2 BalloonPlace = (-0.92f, 2.7f);
    private static readonly Vec2 BalloonShown = (-1, 1);

    public required SpriteRenderer spriteBalloon;

    /// <summary>By work id.</summary>
    public required IReadOnlyDictionary<int, Sprite> balloonSprites;

    /// <summary>By work id, for the friend on the right, whose balloon is not drawn mirrored.</summary>
    public required IReadOnlyDictionary<int, Sprite> rightBalloonSprites;

    /// <summary>The <see cref="Work"/> that it asks for.</summary>
    public int Request { get; private set; } = Work.None;

    private SceneObject Balloon => spriteBalloon.Owner;

    /// <summary>A friend without a request takes the first open work; true if it did.</summary>
    public bool ShowWorkBalloon()
    {
        var open = Record.worksState.IndexOf(WorkState.NotAsked);
        if (!IsFriend || Request != Work.None || open < 0) return false;

        Request = Record.works[open];
        // The position marks who asked, and it is saved before the delayed balloon appears.
        Record.worksState[open] = _position;
        DataMNG.SaveData();
        SetBalloon();
        // Staggers the friends: position 1 waits 0.5 seconds, position 2 a full second.
        Tween.Delay(_position * 0.5f, () =>
        {
            Sounds.Play("contents_2_appear");
            Balloon.ScaleTo(BalloonShown, 0.5f, Ease.OutBack)
                .Then(() => AnalyticsManager.Instance.ContentsShow(GetContentsName()));
        });
        return true;
    }

    private string GetContentsName() => FlowMNG.GetWorkName(Request);

    private void RestoreRequest()
    {
        if (!IsFriend) return;
        if (Record.worksState.IndexOf(_position) is >= 0 and var asked)
        {
            Request = Record.works[asked];
            Balloon.Scale = BalloonShown;
            SetBalloon();
            // Must follow SetBalloon, which overwrites the whole local position.
            Balloon.Y = BalloonTop;
        }

        // Runs without a request too, since ShowWorkBalloon starts no floating of its own.
        FloatBalloon(delay: _position, seconds: 1);
    }

    private void SetBalloon()
    {
        if (Request == Work.None) return;
        spriteBalloon.Sprite = (_position == HubPosition.RightFriend ? rightBalloonSprites : balloonSprites)[Request];
        var clearOfTheEars = _character switch { CharacterId.Kesh => -0.3f, CharacterId.Nubo => -0.2f, _ => 0 };
        // Taking off the character's own local position cancels its offset. With an offset of
        // (0.5, 0), Kesh's balloon gets x = -0.92 - 0.5 - 0.3 = -1.72.
        Balloon.LocalPosition = BalloonPlace - GetLocalPosition() + (clearOfTheEars, 0);
    }

    /// <summary>
    /// One move to the top after the delay, then an endless swing of 0.1 units, one second each
    /// way.
    /// </summary>
    private void FloatBalloon(float delay, float seconds) => Balloon.MoveYTo(BalloonTop, seconds).After(delay)
        .Then(() => Balloon.MoveYTo(BalloonBottom, 1).Loops(Tween.Forever, Loop.Yoyo));
}
