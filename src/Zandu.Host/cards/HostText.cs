/*
 * Show stores a key and its filling, and Refresh turns them into the text of the Text component on
 * the same node. Refresh runs again on each language change, so both have to be remembered.
 */
namespace Zandu.Host;

/// <summary>Keeps the text beside it in the player's language, from content/Host/Texts.yaml.</summary>
public sealed class HostText : Component
{
    private string argument = "";

    public required string key;

    public static string Lookup(string key)
    {
        var texts = YamlFile.Load("Host/Texts");
        // English replaces only a language that is missing as a whole. A key missing from a
        // language that is present is not looked up in English.
        var language = texts[((Language)DataManager.Record.curLanguage).ToString()] ?? texts.Required(nameof(Language.EN));
        return language.Required(key).Text;
    }

    /// <param name="filling">Stands for "{0}".</param>
    public void Show(string textKey, string filling = "")
    {
        (key, argument) = (textKey, filling);
        Refresh();
    }

    protected override void OnCreate()
    {
        EventManager.AddEvent(EventName.OnLanguageChange, Refresh);
        Refresh();
    }

    /// <summary>
    /// Pairs with OnCreate; otherwise the event would go on calling Refresh for a destroyed node.
    /// </summary>
    protected override void OnDestroy() => EventManager.RemoveEvent(EventName.OnLanguageChange, Refresh);

    private void Refresh() => Node.Get<Text>().Value = Lookup(key).Replace("{0}", argument);
}
