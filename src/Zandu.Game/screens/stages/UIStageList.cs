namespace Zandu.Game;

/// <summary>A button for every stage. It opens at the furthest one reached.</summary>
public sealed class UIStageList : MenuScreen
{
    public required Button btnHome, btnReturn, btnBrainpower;
    public required Text txtBrainpower;
    public required Node trsStageListGrid;
    public required ScrollArea ScrollStage;
    public required ItemLevel itemLevel;

    private readonly List<ItemLevel> itemLevels = [];

    protected override void OnCreateUI() => itemLevels.Add(itemLevel);

    protected override void OnStart()
    {
        Listen(EventName.OnPlayerDataChange, ShowBalance);
        OnPress(btnHome, Manager.GoHome);
        OnPress(btnReturn, Manager.GoHome);
        OnPress(btnBrainpower, () => OpenPopUp(UIName.UIShop));
    }

    protected override void OnOpenUI()
    {
        ShowBalance();
        var stages = ZanduConfig.list.Keys.ToList();
        while (itemLevels.Count < stages.Count)
            itemLevels.Add(itemLevel.Node.Copy(trsStageListGrid).Get<ItemLevel>());
        foreach (var (item, stage) in itemLevels.Zip(stages))
            item.SetData(Manager.curMode, stage);
        ScrollStage.CentreOn(itemLevels.FindLast(item => item.btnSelf.Interactable) ?? itemLevel);
    }

    private void ShowBalance() => txtBrainpower.Value = Wallet.BalanceText;
}
