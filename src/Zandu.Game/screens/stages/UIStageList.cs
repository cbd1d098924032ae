/*
 * Keeps a pool of stage buttons that only grows, and fits it to the stage table at each opening.
 * OnCreateUI puts the model in first and adds copies; OnOpenUI adds any still missing, hides the
 * surplus, fills the rest through ItemLevel.SetData and scrolls to the last open one.
 */
namespace Zandu.Game;

/// <summary>A button for every stage. It opens at the furthest one reached.</summary>
public sealed class UIStageList : MenuScreen
{
    /// <summary>Buttons made in advance; the rest follow at the first showing.</summary>
    private const int levelListMaxCount = 15;

    public required Button btnHome, btnReturn, btnBrainpower;
    public required Text txtBrainpower;
    public required Node trsStageListGrid;
    public required ScrollArea ScrollStage;
    public required ItemLevel itemLevel;

    private readonly List<ItemLevel> itemLevels = [];
    private List<double> levelConfigIds = [];

    protected override void OnCreateUI()
    {
        itemLevels.Add(itemLevel);
        MakeButtons(levelListMaxCount);
    }

    protected override void OnStart()
    {
        Listen(EventName.OnPlayerDataChange, ShowBalance);
        OnPress(btnHome, () =>
        {
            Manager.LeaveStage();
            DoCloseUI(Manager.GoHome);
        });
        OnPress(btnReturn, Manager.GoHome);
        OnPress(btnBrainpower, () => OpenPopUp(UIName.UIShop));
    }

    protected override void OnOpenUI()
    {
        ShowBalance();
        levelConfigIds = [.. ZanduConfig.list.Keys];
        MakeButtons(levelConfigIds.Count);
        foreach (var (i, item) in itemLevels.Index())
            item.Node.SetActive(i < levelConfigIds.Count);
        // Zip stops at the shorter list, so surplus buttons keep their old data, hidden.
        foreach (var (item, stage) in itemLevels.Zip(levelConfigIds))
            item.SetData(Manager.curMode, stage);
        // Must follow SetData, which sets Interactable. The IsActive test passes over hidden
        // buttons with old data, and the model stands in when no stage is open.
        ScrollStage.CentreOn(itemLevels.FindLast(item => item.Node.IsActive && item.btnSelf.Interactable) ?? itemLevel);
    }

    private void MakeButtons(int count)
    {
        // The count includes the model: going from 15 buttons to 40 makes 25 copies.
        while (itemLevels.Count < count)
            itemLevels.Add(itemLevel.Node.Copy(trsStageListGrid).Get<ItemLevel>());
    }

    private void ShowBalance() => txtBrainpower.Value = Wallet.BalanceText;
}
