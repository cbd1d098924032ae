/*
 * Gathers the resource names and save-file paths as strings; nothing here opens or checks a file.
 * Resource names are constants relative to the content, while the player's files are worked out
 * from the device's data folder. A level's name is a folder constant, a prefix constant and its
 * number joined together, and UniversalTool.GetLocalLevel takes such names apart again. The values
 * have to match the names of the stored resources exactly, including their spelling and case.
 */
namespace Zandu.Game;

/// <summary>Where resources and the player's files are found. A folder ends in "/", so that a name can be appended.</summary>
public static class DataPath
{
    public const string UIPath = "Prefabs/UI/";
    /// <summary>
    /// GetLocalLevel lists the ".yaml" files of this folder and reads a level number from each
    /// name, so a file whose name leaves no number makes the parse throw.
    /// </summary>
    public const string ZanduLevelPath = "Prefabs/Zandu/";
    /// <summary>
    /// GetLocalLevel removes this prefix to get the number: "UIZanduLevel1024" becomes 1024.
    /// </summary>
    public const string UIZanduLevel = "UIZanduLevel";
    /// <summary>
    /// The atlas constants from here on have no closing "/": each is the full name of one atlas.
    /// </summary>
    public const string ZanduAtlas = "Atlas/Zandu";
    public const string SpecialLevelAtlas = "Atlas/SpecialLevel";
    public const string StageListAtlasPath = "Atlas/StageList";
    public const string SelectModeAtlasPath = "Atlas/SelectMode";
    public const string AtlasAniCoin = "Atlas/AniCoin";
    /// <summary>
    /// A complete name in spite of the "Path", so nothing can be appended without adding a "/"
    /// first.
    /// </summary>
    public const string EmojiPath = "Prefabs/Emoji";
    public const string imgWrong = "Prefabs/imgWrong";

    // Modes that this game does not play.
    public const string ImagePath = "Image/";
    public const string AtlasPath = "Atlas/";
    public const string MoraManAtlasPath = "Atlas/MoraMan";
    public const string MoraWomenAtlasPath = "Atlas/MoraWomen";
    public const string UIMainAtlas = "Atlas/UIMain";
    public const string LevelAtlas = "Atlas/Level";
    public const string PerspectiveAtlas = "Atlas/Perspective";
    public const string EraseAtlas = "Atlas/Erase";
    public const string SynthesizAtlas = "Atlas/Synthesiz";
    public const string AdjudgementAtlas = "Atlas/Adjudgement";
    public const string AdjudgementPassAtlas = "Atlas/AdjudgementPass";
    public const string DrawLineAtlas = "Atlas/DrawLine";
    public const string PrefabPath = "Prefabs/";
    public const string UILevel = "UILevel";
    public const string UIJigsawLevel = "UIJigsawLevel";
    public const string UIPerspectiveLevel = "UIPerspectiveLevel";
    /// <summary>
    /// This value and the next do not repeat the constant's name, so search for the string as well
    /// when renaming.
    /// </summary>
    public const string UIParkingLevel = "UILevelCarMode";
    public const string UIPairingLevel = "UILevelPairingMode";
    public const string UIFindItemsLevel = "UIFindItemsLevel";
    public const string UIEraseLevel = "UIEraseLevel";
    public const string UISynthesizLevel = "UISynthesizLevel";
    public const string UIAdjudgementLevel = "UIAdjudgementLevel";
    public const string UISpecialLevel = "UISpecialLevel";
    public const string UIDrawLineLevel = "UIDrawLineLevel";
    public const string LevelUIPath = "Prefabs/Level/";
    public const string JigsawLevelPath = "Prefabs/Jigsaw/";
    public const string PerspectiveLevelPath = "Prefabs/Perspective/";
    public const string ParkingLevelPath = "Prefabs/Parking/";
    public const string PairingLevelPath = "Prefabs/Pairing/";
    public const string FindItemsLevelPath = "Prefabs/FindItems/";
    public const string EraseLevelPath = "Prefabs/Erase/";
    public const string SynthesizLevelPath = "Prefabs/Synthesiz/";
    public const string AdjudgementLevelPath = "Prefabs/Adjudgement/";
    public const string SpecialLevelPath = "Prefabs/SpecialLevel/";
    public const string DrawLineLevelPath = "Prefabs/DrawLine/";
    public const string imgCorrect = "Prefabs/imgCorrect";
    public const string imgEraser = "Prefabs/imgEraser";
    public const string MoraManPrefabPath = "Prefabs/Mora/MoraMan";
    public const string MoraWomenPrefabPath = "Prefabs/Mora/MoraWomen";
    /// <summary>
    /// Group names are all lower case: this one is UILevel in lower case, and the erase, draw-line
    /// and Zandu groups follow their prefixes likewise.
    /// </summary>
    public const string LvAbGroupName = "uilevel";
    public const string EraseLvAbGroupName = "uieraselevel";
    public const string MoraAbGroupName = "mora";
    public const string DrawLineLvAbGroupName = "uidrawlinelevel";
    public const string ZanduLvAbGroupName = "uizandulevel";

    /// <summary>
    /// Computed at each read, because the data folder is known only at run time; the "/" is added
    /// here.
    /// </summary>
    public static string LevelConfigFilePath => Device.DataFolder + "/LevelConfig.txt";
    public static string PlayerDataFilePath => Device.DataFolder + "/PlayerData.txt";
    public static string TipsLevelFilePath => Device.DataFolder + "/TipsLevel.txt";
}
