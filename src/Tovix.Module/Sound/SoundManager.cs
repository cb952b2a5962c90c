/*
 * Finds a key in the current table, picks a clip and starts it on the channel of its type, then
 * watches the channels for plays that have ended. OnCreate builds the channels and the Extension,
 * and InitSoundSourceData has to supply a table before a key can be found. The public play methods
 * differ in looping and overlap and meet in the private Play, which returns a default SourceData
 * when nothing starts. OnUpdate closes the plays that ran out.
 */
using Tovix.Module.Core;

namespace Tovix.Module.Sound;

/// <summary>Plays the keys of the current sound table on four channels, and reports when they end.</summary>
public sealed partial class SoundManager : PersistentSingleton<SoundManager>
{
    private readonly List<Func<bool>> _playableConditionFunc = [];
    private readonly List<SourceObject> _ended = [];
    private SoundChannel[] _channels = [];
    private Extension? _extension;
    private SoundSourceData? _soundSourceData;

    public Extension Extension => _extension ?? throw new InvalidOperationException($"{this} is not awake yet.");

    /// <summary>Makes the table current. Whatever is playing plays on.</summary>
    public void InitSoundSourceData(SoundSourceData soundSourceData)
    {
        _soundSourceData = soundSourceData;
        soundSourceData.Init();
    }

    /// <summary>
    /// Null both for an unknown key and while there is no table; EntryOrComplain tells the two
    /// apart.
    /// </summary>
    public SoundSource? GetSoundSourceByKey(string key) => _soundSourceData?.GetSoundSourceByKey(key);

    /// <summary>
    /// Looping is fixed here, whatever the entry's own loop says: music loops, narration and UI
    /// sounds do not.
    /// </summary>
    public SourceData PlayBGMByKey(string soundKey, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.Bgm, soundKey, loop: true, delay, endCallback);

    public SourceData PlayNarrationByKey(string soundKey, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.Narration, soundKey, loop: false, delay, endCallback);

    public SourceData PlayEffectByKey(
        string soundKey, int allowOverlapCount = -1, bool loop = false, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.Effect, soundKey, loop, delay, endCallback, allowOverlapCount);

    public SourceData PlayUIByKey(string soundKey, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.UI, soundKey, loop: false, delay, endCallback);

    /// <summary>While a condition answers false, new sounds take their time and end as usual, but silently.</summary>
    public void AddPlayCustomCondition(Func<bool> condition) => _playableConditionFunc.Add(condition);

    /// <summary>
    /// Matches by delegate equality, so pass the delegate that was added, not a lambda written
    /// anew.
    /// </summary>
    public void RemovePlayCustomCondition(Func<bool> condition) => _playableConditionFunc.Remove(condition);

    public bool CanPlayCustomCondition() => _playableConditionFunc.TrueForAll(static condition => condition());

    /// <summary>
    /// Takes back, a second later, the mark that SoundSourceData.PlayStateForEditor sets.
    /// </summary>
    public IEnumerator<Wait> CStopStateDelayForEditor(SoundSource entry)
    {
        yield return Wait.Seconds(1);
        entry.playing = false;
    }

    /// <summary>
    /// The enum value is the index: OnCreate makes the channels in ascending order, from Bgm at 0
    /// to UI at 3. A new type must leave no gap in the values.
    /// </summary>
    internal SoundChannel Channel(ESoundType type) => _channels[(int)type];

    protected override void OnCreate()
    {
        base.OnCreate();
        _extension = Owner.Add("Extension").Add(new Extension { Manager = this });
        _channels = [.. Enum.GetValues<ESoundType>().Select(type => new SoundChannel(type, Owner.Add(type.ToString())))];
        foreach (var channel in _channels) channel.RefreshName();
    }

    protected override void OnUpdate()
    {
        // End callbacks start and stop sounds, so the ended ones are gathered first.
        _ended.Clear();
        foreach (var channel in _channels)
        {
            channel.RefreshName();
            channel.CollectEnded(_ended);
        }

        foreach (var source in _ended)
        {
            // A callback earlier in this loop may have stopped this source; its own callback is
            // then left out, as with any stop.
            if (source.IsDestroyed) continue;
            // Runs before the removal, so inside the callback the key still counts as playing, for
            // IsPlaying and for the overlap limit.
            App.Guard(source.OnEndCallback);
            Channel(source.sourceData.eType).Remove(source);
        }
    }

    private SourceData Play(ESoundType type, string key, bool loop, float delay, Action? onEnded, int overlap = -1)
    {
        if (EntryOrComplain(key) is not { clips: { Length: > 0 } clips } entry) return default;

        var clip = Util.SelectRandom(clips);
        if (overlap == 0) Log.Error($"allowOverlapPlay : Please enter a value other than zero : {overlap}");
        // With overlap 2, a third play of the key is refused while two are listed. Zero refuses
        // every play, as a count is at least 0; a negative value skips the check.
        if (overlap >= 0 && Channel(type).Count(key) >= overlap) return default;

        // Asked once, at the start; a condition that changes later does not alter this play.
        var audible = CanPlayCustomCondition();
        if (!audible) Log.Info("SoundManager => 사운드 출력조건이 맞지 않아 사운드가 출력되지 않습니다.");
        return Channel(type).Play(key, clip, audible ? entry.volume : 0, loop, delay, onEnded);
    }

    private SoundSource? EntryOrComplain(string key)
    {
        if (GetSoundSourceByKey(key) is { } entry) return entry;

        if (_soundSourceData is null)
        {
            Log.Error("_soundSourceDatas is null. 먼저 InitSoundSourceData를 호출하세요.");
            return null;
        }

        Log.Error("SoundSource is null. 사운드를 찾을 수 없습니다. : " + key);
        Log.Info("길이가 0인 SourceData를 반환합니다.");
        return null;
    }
}
