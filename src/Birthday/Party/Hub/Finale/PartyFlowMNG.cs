/*
 * Runs the party as a chain of timed steps, several of them paced by the length of a sound.
 * PlayPartyFlow leads to PlayDance and Congratulate, which ends by enabling the candle collider;
 * the chain then waits for the child's tap. BlowCandle leads to ShowCamera, the camera to
 * ResetScene, and DropCurtain has FlowMNG bring in the next birthday. The steps work on one
 * character list, whose first entry is the birthday character. FlowMNG and ClearFlowMNG are
 * fetched with Get, so they must sit on the same object.
 */
using Birthday.Scripts.Common;
using Tovix.Module.Analytics;
using Tovix.Module.Core;
using Tovix.Module.Input;
using Tovix.Module.Sound;

namespace Birthday.Scripts.ContentsSelectScene;

/// <summary>The party: guests arrive, all dance, the candles are blown out, a photo is taken, and the curtain falls.</summary>
public sealed class PartyFlowMNG : Component
{
    private const float HandSeconds = 2;
    private const float FarewellSeconds = 3;
    private static readonly Vec2 BelowTheScreen = (0, -6);

    /// <summary>True from the party's start to its closing.</summary>
    public bool isParty;

    public required CustomUIButton btnHome;

    /// <summary>The room's buttons and the heart counter, which shrink away for the party.</summary>
    public required IReadOnlyList<SceneObject> uiHidingItems;

    /// <summary>The table's own; those of its creations burn with them.</summary>
    public required IReadOnlyList<Skeleton> candles;
    public required SpriteRenderer pinLight;
    public required Collider blowCollider;
    public required SceneObject nontouchHand;
    public required BalloonRelease balloons;
    public required BirthdayCamera birthdayCamera;
    public required Skeleton skeletonAnimationReset;
    public required Template particlePartyStart, particleBalloonTime, particleBalloonDone, particleCandleDone, particleHello;

    private List<ContentsSelectCharacter> _characters = [];

    private FlowMNG flowMng => Get<FlowMNG>();

    /// <summary>
    /// Worked out anew at each use. The table's own candles are hidden while a creation brings
    /// some, and the filter keeps hidden ones from being played.
    /// </summary>
    private IEnumerable<Skeleton> AllCandles =>
        candles.Where(candle => candle.Owner.IsActive).Concat(Get<ClearFlowMNG>().Candles);

    public void SetCharacters(List<ContentsSelectCharacter> characters) => _characters = characters;

    /// <summary>The table's own candles stand in while no creation has any.</summary>
    public void ShowOwnCandles(bool show)
    {
        foreach (var candle in candles) candle.Owner.SetActive(show);
    }

    public void PlayPartyFlow(List<ContentsSelectCharacter> characters)
    {
        AnalyticsManager.Instance.ContentsShow("PartyStart");
        AnalyticsManager.Instance.ContentsStart("Party");
        SetCharacters(characters);
        isParty = true;
        var welcome = Sounds.Play("narr_birthday_14").length;
        // Only those already in the room cheer, as the guests are not created until AppearFriends
        // below.
        _characters.ForEach(character => character.PlayWow());
        Sounds.Play("contents_2_particle_04");
        particlePartyStart.Spawn(Vec2.Zero);
        AppearFriends(welcome);
        // Guests walk for the same welcome + 0.5 seconds, so the dance starts just as they arrive.
        Tween.Delay(welcome + 0.5f, PlayDance);
        InactiveUI();
        foreach (var item in uiHidingItems) item.ScaleTo(0, 1, Ease.InBack);
    }

    public void InactiveUI()
    {
        // An item may hold either kind of button, so both are looked up and a missing one is
        // skipped.
        foreach (var item in uiHidingItems)
        {
            item.Find<BtnClick>()?.SetActivate(false);
            item.Find<CustomUIButton>()?.Interactouble = false;
        }
    }

    public void ShowHandGuide()
    {
        nontouchHand.SetActive(true);
        Tween.Delay(HandSeconds, () => nontouchHand.SetActive(false));
    }

    /// <summary>The closing: everybody waves, and behind the curtain the next birthday begins.</summary>
    public void ResetScene()
    {
        AnalyticsManager.Instance.ContentsPlaytime();
        Sounds.Play("narr_birth");
        isParty = false;
        _characters[HubPosition.Birthday].PlayHello(showParticle: false);
        foreach (var other in _characters.Skip(1)) other.PlayBirthday();
        Sounds.Play("contents_2_particle_05");
        particleHello.Spawn(Vec2.Zero);
        Tween.Delay(FarewellSeconds, DropCurtain);
    }

    protected override void OnStart() => blowCollider.Get<UserInput>().onPress += _ => BlowCandle();

    private static ParticlePlayer Start(Template effect, Vec2 at = default) => effect.Spawn(at).Get<ParticlePlayer>();

    private static float PlayNarrBirthday() =>
        Sounds.Play($"narr_birth_{CharacterId.Names[DataMNG.Instance.saveData.BirthdayCharacter]}").length;

    /// <summary>
    /// FlowMNG appends each guest to the list it shares with this class, so the dance and the later
    /// steps include them.
    /// </summary>
    private void AppearFriends(float length) =>
        flowMng.AddCharacters(HubPosition.Guests, (guest, position, id, rig) => guest.Appear(position, id, rig, length));

    private void PlayDance()
    {
        Sounds.Play("narr_birthday_15");
        var song = Sounds.Play("bgm_happybirthday").length;
        balloons.Begin();
        var notes = Start(particleBalloonTime, BelowTheScreen);
        _characters.ForEach(character => character.PlayDance());
        foreach (var candle in AllCandles) candle.Play("on", loop: true);
        Tween.Delay(song, () =>
        {
            notes.Stop();
            Congratulate();
        });
    }

    private void Congratulate()
    {
        Sounds.Stop("bgm_contents");
        var wishes = PlayNarrBirthday();
        _characters.ForEach(character => character.PlayBirthday());
        Sounds.Play("contents_2_particle_02");
        var confetti = Start(particleBalloonDone);
        balloons.End();
        // These delays all count from now. With wishes of 4 seconds, the song stops at 4, the
        // spotlight fades in from 5, the room's music returns at 6 and the prayer starts at 7.
        Tween.Delay(wishes, () => Sounds.Stop("bgm_happybirthday"));
        Tween.Delay(wishes + 1, () => pinLight.FadeTo(1, 1));
        Tween.Delay(wishes + 2, () =>
        {
            Sounds.Play("bgm_contents");
            Sounds.Play("narr_birthday_31");
            confetti.Stop();
        });
        Tween.Delay(wishes + 3, () =>
        {
            _characters.ForEach(character => character.PlayPray());
            flowMng.SetNontouch(true);
            // From here on a tap can blow out the candles; until now the collider was off.
            blowCollider.Enabled = true;
        });
    }

    private void BlowCandle()
    {
        flowMng.SetNontouch(false);
        nontouchHand.SetActive(false);
        // Switched off at once, so a second tap cannot run these steps again.
        blowCollider.Enabled = false;
        // Only the birthday character carries the callback, so the camera is not called up once
        // per character.
        _characters[HubPosition.Birthday].PlayCandle(ShowCamera);
        foreach (var other in _characters.Skip(1)) other.PlayCandle(null);
        Tween.Delay(0.5f, () =>
        {
            Sounds.Play("contents_2_particle_01");
            pinLight.FadeTo(0, 1);
            foreach (var candle in AllCandles) candle.Play("off");
        });
        // The effect starts now, because the argument is evaluated at once; only its Stop waits
        // three seconds.
        Tween.Delay(3, Start(particleCandleDone).Stop);
    }

    private void ShowCamera()
    {
        Sounds.Play("narr_birthday_37");
        _characters.ForEach(character => character.PlayPose());
        birthdayCamera.Show(ResetScene, () => _characters.ForEach(character => character.PlayIdle()));
    }

    private void DropCurtain()
    {
        var curtain = skeletonAnimationReset.Owner;
        curtain.SetActive(true);
        skeletonAnimationReset.Play("idle").Then(() => curtain.SetActive(false));
        Sounds.Play("contents_2_reset");
        // The room is swapped 0.6 seconds into the curtain's animation, so that the change happens
        // behind it. The buttons regain full size in one step, since that is hidden as well.
        Tween.Delay(0.6f, () =>
        {
            flowMng.ResetScene();
            foreach (var item in uiHidingItems) item.Scale = Vec2.One;
        });
        // Home opens again just after the swap at 0.6, so this step does not let it be pressed
        // before the next birthday is set up.
        Tween.Delay(0.7f, () => btnHome.Interactouble = true);
    }
}
