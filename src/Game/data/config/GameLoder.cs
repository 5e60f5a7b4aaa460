namespace orvelCommon;

/// <summary>The start-up sequence. It runs once a process, before the profile is loaded; the first failure ends it.</summary>
public static class GameLoder
{
    public static void initData()
    {
        Language.init(SystemLanguage.English);
        Msg.init("xmlData/msg_" + Language.getLanguageCode());
        GameXmlLoader.LoadAll();
    }
}
