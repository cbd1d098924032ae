namespace Zandu.Game;

/// <summary>A card of the mode carousel. Whatever its mode, it leads to the Zandu mode.</summary>
public sealed class ItemMode : Component
{
    public GameMode gameMode;
    public required Button btnSelf;
    public required Image imgLocked;
    public required Text txtCurMode;

    private static bool IsUnlocked => DataManager.Record.UnlockZandu;

    public void OnPlayerDataChange()
    {
        imgLocked.Node.SetActive(!IsUnlocked);
        txtCurMode.Value = UniversalTool.GetLanguageStr(TextKey.ZanduMode);
    }

    protected override void OnStart() => btnSelf.Clicked += () =>
    {
        if (ModeEntry.TryEnter(GameMode.Zandu, IsUnlocked, UIName.UIStageList, SDKCustomEventName.GPZanduEnter))
            UIManager.Instance.CloseUI(UIName.UIHome, isDestory: false);
    };
}
