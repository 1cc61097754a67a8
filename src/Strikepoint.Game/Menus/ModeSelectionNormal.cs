/// <summary>The mode panel: each mode button hands its preset (mode, environment, unlocking) to <see cref="SelectMode"/>.</summary>
public class ModeSelectionNormal : Behaviour
{
    public Button?[] ModesBtns = [];
    public GameObject?[] ModesHover = [];
    public Button? playBtn;

    protected override void OnEnable()
    {
        // Opening the panel resets only the mode and the highlights; the holder's unlocking and
        // environment types keep their earlier values until a preset is chosen.
        DisableModesHover();
        EnumHolder.Instance.modeType = ModeType.Campaign;
    }

    public void SelectMode(EnumsHelper enumsHelper)
    {
        // Without a live preset the holder keeps its values, yet the sound, the clearing of
        // highlights and the play button below still run.
        if (enumsHelper.IsAlive())
        {
            var holder = EnumHolder.Instance;
            holder.modeType = enumsHelper.modeType;
            holder.levelUnlockingType = enumsHelper.levelUnlockingType;
            holder.environmentType = enumsHelper.environmentType;
        }
        else Log.Warning("ModeSelectionNormal: a mode button has no preset");
        SoundManager.instance.PlayButtonSound(false);
        // This clears every highlight, so one meant to stay lit must be switched on after this
        // call.
        DisableModesHover();
        if (!playBtn.IsAlive()) return;
        playBtn.interactable = true;
        if (playBtn.GetComponent<Animator>() is { } animator) animator.enabled = true;
    }

    /// <summary>Highlights mode button <paramref name="mode"/>, counted from 1.</summary>
    public void EnableHover(int mode)
    {
        int i = mode - 1;
        if (i >= 0 && i < ModesHover.Length && ModesHover[i].IsAlive()) ModesHover[i]!.SetActive(true);
        else Log.Warning($"ModeSelectionNormal: no highlight for mode button {mode}");
    }

    public void SetHover(GameObject hover)
    {
        // Clearing first leaves at most one highlight lit, and none when the given object is not
        // alive; EnableHover, by contrast, leaves the others as they are.
        DisableModesHover();
        if (hover.IsAlive()) hover.SetActive(true);
    }

    public void DisableModesHover()
    {
        foreach (var hover in ModesHover)
            if (hover.IsAlive()) hover.SetActive(false);
    }
}
