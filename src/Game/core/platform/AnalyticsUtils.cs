/// <summary>Starts the analytics service, hands it the game's events, and reports every exception to it.</summary>
public sealed class AnalyticsUtils : Component
{
    public static AnalyticsUtils? m_Instance;

    static bool IsSwitchedOff => App.Platform == Platform.Windows;

    /// <param name="param">Pairs of name "," value, joined by ";". One without a value or a name of its own is left out.</param>
    public void OnEvent(string key, string param)
    {
        if (IsSwitchedOff)
            return;

        var parameters = new Dictionary<string, string>();
        foreach (var pair in param.Split(';'))
        {
            if (pair.Split(',') is [var name, var value, ..])
                parameters.TryAdd(name, value);
        }
        App.Analytics.Send(key, 0, parameters);
    }

    protected override void OnCreate()
    {
        if (m_Instance.Exists())
        {
            Enabled = false;
            Remove();
        }
        else
        {
            m_Instance = this;
        }
    }

    protected override void OnStart()
    {
        m_Instance = this;
        if (IsSwitchedOff)
            return;

        App.Analytics.Start(ServiceSettings.Current.AnalyticsKey, ServiceSettings.Current.AnalyticsChannel, "");
        Stage.Current.Log.Written += ReportException;
    }

    protected override void OnDestroy()
    {
        App.Analytics.Pause();
        Log.Info("onDestroy");
    }

    void ReportException(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
            OnEvent("ErrorMessage", "msg," + entry.StackTrace.Replace(",", ""));
    }
}
