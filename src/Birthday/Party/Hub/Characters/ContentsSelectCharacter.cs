using Birthday.Scripts.Common;
using Tovix.Module.Input;
using Tovix.Module.ScreenEffect;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>One figure in the party room: the birthday character, a friend who asks for works, or a party guest.</summary>
public sealed partial class ContentsSelectCharacter : Component
{
    private const float RiseDepth = 5;
    private const float WalkDistance = 6;

    // By character id.
    private static readonly Vec2[] FriendOffsets =
    [
        (0, 0), (-0.08f, 0), (0.035f, -0.006f), (0.07f, 0.26f), (0, 0.26f),
        (0.07f, 0.26f), (0.07f, 0.26f), (-0.121f, -0.233f), (-0.033f, -0.241f),
    ];

    private static readonly Vec2[] BirthdayOffsets = [(0, 0), (-0.18f, 0), (-0.015f, -0.006f), (-0.08f, 0.16f), (-0.1f, 0.16f)];

    /// <summary>Follows the bone "hat".</summary>
    public required SceneObject boneFollowerHat;

    private int _position;
    private int _character;
    private Action<Vec2, int>? _actionClick;

    /// <summary>It answers to taps.</summary>
    public bool IsActivated => Get<Collider>().Enabled;

    private static SaveData Record => DataMNG.Instance.saveData;

    /// <summary>The creation that the birthday character wears, once its work is cleared.</summary>
    private static WornCreation? Worn => Games.Worn is { } game && Record.IsCleared(game.Work) ? game.Worn : null;

    private Skeleton Figure => Get<Skeleton>();

    private bool IsBirthday => _position == HubPosition.Birthday;

    private bool IsFriend => _position is HubPosition.LeftFriend or HubPosition.RightFriend;

    /// <summary>One of the four who never have a birthday; they have fewer voices, and moves under other names.</summary>
    private bool IsVisitor => _character >= CharacterId.BirthdayCount;

    private string EverydaySkin => IsVisitor ? Rig.DefaultSkin : _character == CharacterId.Fipa ? "basic_hat_fipa" : "basic";

    /// <summary>Stands there from the start.</summary>
    public void Init(int positionIndex, int characterIndex, Rig skeletonDataAsset)
    {
        Become(positionIndex, characterIndex, skeletonDataAsset);
        PlayIdle();
        RestoreRequest();
    }

    /// <summary>Rises from below, for a new birthday.</summary>
    public void Up(int positionIndex, int characterIndex, Rig skeletonDataAsset)
    {
        Init(positionIndex, characterIndex, skeletonDataAsset);
        Owner.LocalY -= RiseDepth;
        Owner.LocalMoveYTo(GetLocalPosition().Y, 1, Ease.OutBack).After(1.5f);
    }

    /// <summary>Walks in from the side, in a little more than <paramref name="length"/> seconds.</summary>
    public void Appear(int positionIndex, int characterIndex, Rig skeletonDataAsset, float length)
    {
        Become(positionIndex, characterIndex, skeletonDataAsset);
        SetWalkAnimation();
        Owner.LocalX -= WalkDistance;
        Owner.LocalMoveXTo(GetLocalPosition().X, length + 0.5f, Ease.Linear);
    }

    public void SetHat(SceneObject hatDone)
    {
        if (Worn is null) return;
        // Its size is laid out for a head, so it keeps it on this one's.
        var size = hatDone.Scale;
        hatDone.SetParent(boneFollowerHat);
        (hatDone.LocalPosition, hatDone.Angle, hatDone.Scale) = (Vec2.Zero, 0, size);
        hatDone.SetActive(true);
    }

    public void SetActionClick(Action<Vec2, int> action) => _actionClick = action;

    public void SetActivate(bool activate) => Get<Collider>().Enabled = spriteBalloon.Get<Collider>().Enabled = activate;

    /// <summary>Makes way for the room shop, or comes back.</summary>
    public void SetVisible(bool visible)
    {
        Balloon.KillTweens();
        if (visible)
        {
            SetBalloon();
            if (IsFriend) FloatBalloon(delay: 0.5f, seconds: _position);
            Owner.ScaleTo(1, 0.5f, Ease.OutBack).Then(() => SetActivate(true));
        }
        else
        {
            SetActivate(false);
            Owner.ScaleTo(0, 0.5f, Ease.InBack);
        }
    }

    protected override void OnStart()
    {
        Get<UserInput>().onPress += _ => OnClick();
        spriteBalloon.Get<UserInput>().onPress += _ => OnClick();
    }

    private void OnClick()
    {
        if (Request == Work.None)
        {
            NontouchMNG.Instance?.SetNontouch(true);
            PlayJoy(isPress: true);
            return;
        }

        ScreenEffects.BlockTouches();
        Sounds.Play("contents_2_select");
        PlayJoy(isPress: true);
        DataMNG.PlayingRequest = Record.worksState.IndexOf(_position);
        _actionClick?.Invoke(Owner.Position, Request);
    }

    private void Become(int positionIndex, int characterIndex, Rig skeletonDataAsset)
    {
        (_position, _character) = (positionIndex, characterIndex);
        Owner.Name = CharacterId.Names[characterIndex];
        Figure.Rig = skeletonDataAsset;
        Figure.SortingOrder = IsBirthday ? -1 : IsFriend ? 0 : 1;
        SetSkin();
        SetLocalPosition();
        SetActivate(false);
    }

    private void SetLocalPosition() => Owner.LocalPosition = GetLocalPosition();

    private Vec2 GetLocalPosition() => (IsBirthday ? BirthdayOffsets : FriendOffsets)[_character];

    private void SetSkin() => Figure.Skin = IsBirthday ? GetBirthdayCharacterSkinName() : EverydaySkin;

    private string GetBirthdayCharacterSkinName() => Worn?.Outfit(Record) ?? EverydaySkin;
}
