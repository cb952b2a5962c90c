using Birthday.Scripts.Common;

namespace Birthday.Scripts.Doll.Workshop;

/// <summary>
/// Lets the child spray the white doll. The first stroke that colours it chooses the colour, which is saved at once; the
/// step ends when the body and the head are both coloured.
/// </summary>
public sealed class DollColorMNG() : StickerBarStep<SpraySticker>(
    DollBar.Keys with { Select = SpraySticker.SelectSound, Miss = SpraySticker.PutSound, Hit = null })
{
    public required DollBodySketchbook _bodySketchbook;
    public required DollHeadSketchbook _headSketchbook;

    /// <summary>Points at the chosen can.</summary>
    public required NontouchHint hint;

    private readonly List<int> _sketchDone = [];
    private SpraySticker? _stickerColoring;

    protected override void Begin()
    {
        _headSketchbook.SetType(DataMNG.Instance.saveData.earType);
        base.Begin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var can in bar.Stickers) can.Selected += StickerSelected;
    }

    protected override void Store(SaveData record) => record.dollColor = _stickerColoring?._index ?? record.dollColor;

    // A can has been pulled out: both parts start afresh in its colour.
    protected override void ShowGuide(int index)
    {
        _bodySketchbook.SetIndex(index);
        _headSketchbook.SetIndex(index);
    }

    private void StickerSelected(SpraySticker can)
    {
        _stickerColoring = can;
        Save();
        can.LeaveBar(hint);
        SetStickersDone(except: can);
        HideBar();
        _bodySketchbook.StartCheckDone(() => SketchDone(can, 0));
        _headSketchbook.StartCheckDone(() => SketchDone(can, 1));
    }

    private void SketchDone(SpraySticker can, int part)
    {
        _sketchDone.Add(part);
        if (_sketchDone.Count < 2) return;

        can.PutAway("doll_4_color_spray_disappear", () =>
        {
            Log.Info("SketchDone");
            EndStep();
        });
    }
}
