namespace Zandu.Game;

/// <summary>What is done once for a new record, by whichever screen gets there first.</summary>
public static class Newcomer
{
    private static PlayerData Record => DataManager.Record;

    /// <summary>Gives a record without an account the advertising id as its name and password.</summary>
    public static void FillIdentity()
    {
        if (!string.IsNullOrEmpty(Record.UserName))
            return;
        Record.UserName = Record.Password = Record.adid;
        DataManager.SaveRecord();
    }

    public static void ReportFirstVisit()
    {
        if (!Record.IsFirstOpenSelectMode || Record.Gender == 0)
            return;
        Record.IsFirstOpenSelectMode = false;
        KorvatApp.CustomEvent(SDKCustomEventName.FGameStart, "1");
    }
}
