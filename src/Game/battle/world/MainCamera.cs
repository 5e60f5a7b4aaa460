/// <summary>The camera of the home and battle scenes. The first one of a process starts the game.</summary>
public sealed partial class MainCamera : Component
{
    static bool isInitConversion;

    Camera selfCamera = null!;

    protected override void OnCreate()
    {
        selfCamera = Node.Get<Camera>();
        if (!Global.m_initRes)
        {
            GameLoder.StartUp();
            UIManager.next_PrefabView = (int)View_Id.UI_Cover;
        }
        AudioManager.m_defaultPlayer = Node.Get<SoundSource>();
    }

    protected override void OnStart()
    {
        if (isInitConversion)
            return;

        isInitConversion = true;
        try
        {
            App.Conversions.CheckAvailability(OnConversionsChecked);
        }
        catch (Exception)
        {
            // The game is whole without this service.
        }
    }

    protected override void OnFrame()
    {
        AdvanceShake();
        AdvanceStretch();
    }

    static void OnConversionsChecked(bool isAvailable)
    {
        if (!isAvailable)
            return;

        App.Conversions.EnableCollection();
        App.Conversions.LogLogin();
        Global.mIsConversionInitSuccess = true;
    }
}
