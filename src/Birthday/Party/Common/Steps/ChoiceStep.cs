namespace Birthday.Scripts.Common;

/// <summary>
/// A step that ends in a choice: the check button comes down once there is one, and its press keeps the choice in the
/// record. A subclass says what is stored, and what else the confirmation does.
/// </summary>
/// <param name="checkAppear">Played as the check button comes down; <paramref name="checkSelect"/> as it is pressed.</param>
public abstract class ChoiceStep(string? checkAppear, string? checkSelect) : SceneStep
{
    /// <summary>Comes down with the first choice. A step without one confirms by itself.</summary>
    public CheckBtn? checkBtn;

    /// <summary>The choice is made, and nothing lets the child change it again.</summary>
    public bool IsDone { get; private set; }

    protected string? CheckAppearSound => checkAppear;

    /// <summary>Off where the choice is only written into the record, and a later save stores it.</summary>
    protected virtual bool SavesAtOnce => true;

    /// <summary>Writes the choice into the record.</summary>
    protected abstract void Store(SaveData record);

    protected void Save()
    {
        Store(DataMNG.Instance.saveData);
        if (SavesAtOnce) DataMNG.SaveData();
    }

    /// <summary>Brings the check button down with what its press confirms, unless it is there already or all is done.</summary>
    protected void OfferCheck(Action confirm)
    {
        if (IsDone || checkBtn is null || checkBtn.IsAppear()) return;
        BarSounds.Play(checkAppear);
        checkBtn.AddPressSoundAction(() => BarSounds.Play(checkSelect));
        checkBtn.Appear(confirm);
    }

    /// <summary>Ends the choosing for good and takes the check button away.</summary>
    protected void CloseChoice()
    {
        IsDone = true;
        checkBtn?.SetActivate(false);
        checkBtn?.Disappear();
    }
}
