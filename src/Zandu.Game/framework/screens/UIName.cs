/*
 * Gives code a compile-checked way to name a screen, in place of loose strings. Each constant
 * takes its text from its own identifier through nameof, so the two cannot drift apart and a
 * mistyped name fails to compile. The class holds no state and no logic; a new screen needs one
 * more constant here and a template of the same name. As these are constants, they can stand in
 * case labels and attribute arguments, and other assemblies that use them keep the old text until
 * they are rebuilt.
 */
namespace Zandu.Game;

/// <summary>The screens' names, which are also those of their templates in Prefabs/UI.</summary>
public static class UIName
{
    /// <summary>
    /// Evaluates to "UILoading". Renaming the constant changes that text too, so the template has
    /// to be renamed with it.
    /// </summary>
    public const string UILoading = nameof(UILoading);
    public const string UILogin = nameof(UILogin);
    public const string UIMain = nameof(UIMain);
    public const string UIHome = nameof(UIHome);
    public const string UISetting = nameof(UISetting);
    public const string UITips = nameof(UITips);
    public const string UIShop = nameof(UIShop);
    public const string UIRank = nameof(UIRank);
    public const string UINickNameTip = nameof(UINickNameTip);
    public const string UISuccessfulGot = nameof(UISuccessfulGot);
    public const string UIPanelTips = nameof(UIPanelTips);
    public const string UIAreYouSure = nameof(UIAreYouSure);
    public const string UINoNetwork = nameof(UINoNetwork);
    public const string UIChangeName = nameof(UIChangeName);
    public const string UIDailyReward = nameof(UIDailyReward);
    public const string UIUpdate = nameof(UIUpdate);
    public const string UIRate = nameof(UIRate);
    public const string UISwitchAccountTip = nameof(UISwitchAccountTip);
    /// <summary>
    /// The underscore is part of the text, "UISetting_Language"; to the compiler this is one flat
    /// name with no tie to UISetting.
    /// </summary>
    public const string UISetting_Language = nameof(UISetting_Language);
    public const string UIReceiveReward = nameof(UIReceiveReward);
    public const string UICongratulations = nameof(UICongratulations);
    public const string UIPassStageGifts = nameof(UIPassStageGifts);
    public const string UILevel = nameof(UILevel);
    public const string UILevelPass = nameof(UILevelPass);
    public const string UIStageList = nameof(UIStageList);
    public const string UILevelTips = nameof(UILevelTips);
    public const string UIVip = nameof(UIVip);
    public const string UIGender = nameof(UIGender);
    public const string UIInterstitialAdsTip = nameof(UIInterstitialAdsTip);
    public const string UIMora = nameof(UIMora);
    public const string UIChooseMoraGender = nameof(UIChooseMoraGender);
    public const string UIMoraFaild = nameof(UIMoraFaild);
    public const string UIMoraWin = nameof(UIMoraWin);
    public const string UIMoraReward = nameof(UIMoraReward);
    public const string UIMoraModelUnlock = nameof(UIMoraModelUnlock);
    public const string UISelectMode = nameof(UISelectMode);
    public const string UIGrandPrize = nameof(UIGrandPrize);
    public const string UIUnlockMode = nameof(UIUnlockMode);
    public const string UIUnlockStageTips = nameof(UIUnlockStageTips);
    public const string UIFeedback = nameof(UIFeedback);
    public const string UILevelSelectTips = nameof(UILevelSelectTips);
    public const string UIAdjudgementPass = nameof(UIAdjudgementPass);
    public const string UINoAdsTips = nameof(UINoAdsTips);
    public const string UISpecialStageList = nameof(UISpecialStageList);
    /// <summary>
    /// The text is "UISKip", capital K included; a case-sensitive comparison with any other
    /// spelling fails.
    /// </summary>
    public const string UISKip = nameof(UISKip);
    public const string UIToken = nameof(UIToken);
    public const string UIViewTips = nameof(UIViewTips);
    public const string UIChooseMoraMode = nameof(UIChooseMoraMode);
    public const string UIUnlockModeByAd = nameof(UIUnlockModeByAd);
    public const string UIUnlockedModeTIps = nameof(UIUnlockedModeTIps);
    public const string UITryAgain = nameof(UITryAgain);
}
