/*
 * Variants of the stock widgets, independent of each other. The image and the text pick their
 * content for the language or key when they come to life, and can be told to change it later. The
 * scroll view turns press, drag and lift into one start and one end per drag.
 */
namespace orvel.UI;

public sealed class CustomButton : Button
{
    public Signal onPointDown => Pressed;

    public Signal onPointUp => Lifted;
}

/// <summary>An image whose sprite's path has a segment for the language.</summary>
public sealed class CustomImage : Image
{
    /// <summary>
    /// Must be the language whose code stands in m_defaultImgpath, as that segment is the one
    /// replaced.
    /// </summary>
    public SystemLanguage m_defaultanguage = SystemLanguage.English;
    public string m_defaultImgpath = "";
    public bool m_isLocationSprite;
    public bool m_defaultSetNative = true;

    string DefaultCode => Language.getLanguageCode(m_defaultanguage);

    public void cheackLocationSprite()
    {
        // In the default language the sprite already set stays, and only its size may change.
        if (m_isLocationSprite && m_defaultImgpath != "" && Language.getLanguageCode() != DefaultCode)
            ShowIn(Language.getLanguageCode());
        else if (m_defaultSetNative)
            UseNativeSize();
    }

    /// <summary>
    /// Switches at once, whatever m_isLocationSprite says.
    /// </summary>
    public void loadSprite(SystemLanguage language) => ShowIn(Language.getLanguageCode(language));

    protected override void OnCreate()
    {
        base.OnCreate();
        cheackLocationSprite();
    }

    void ShowIn(string code)
    {
        // Only whole segments match, and every match is replaced: with codes "en" and "fr",
        // "ui/en/menu" becomes "ui/fr/menu".
        var segments = m_defaultImgpath.Split('/').Select(segment => segment == DefaultCode ? code : segment);
        Sprite = Assets.Find<Sprite>(string.Join('/', segments));
        if (m_defaultSetNative)
            UseNativeSize();
    }
}

/// <summary>A scroll view that tells when a drag begins and ends.</summary>
public sealed class CustomScrollRect : ScrollView
{
    public Action? Action;

    /// <summary>Called with the content's x, as is <see cref="EndAction"/>.</summary>
    public Action<float>? StartAction;
    public Action<float>? EndAction;

    /// <summary>
    /// Set by the first drag after a press and cleared by the next press, so a tap without a drag
    /// raises neither start nor end.
    /// </summary>
    bool isDragged;

    /// <summary>Raised with the finger's place, as is <see cref="OnEndDragHandler"/>.</summary>
    public Signal<Vector2> OnStartDragHandler { get; } = new();

    public Signal<Vector2> OnEndDragHandler { get; } = new();

    protected override void OnPress(Finger finger)
    {
        isDragged = false;
        base.OnPress(finger);
    }

    protected override void OnDrag(Finger finger)
    {
        if (!isDragged)
        {
            // Listeners are told before the base class handles this drag, so StartAction gets the
            // content's x from before it.
            isDragged = true;
            Action?.Invoke();
            StartAction?.Invoke(Content.Position.X);
            OnStartDragHandler.Raise(finger.Point);
        }
        base.OnDrag(finger);
    }

    protected override void OnLift(Finger finger)
    {
        if (!isDragged)
            return;

        EndAction?.Invoke(Content.Position.X);
        OnEndDragHandler.Raise(finger.Point);
    }
}

/// <summary>A text that comes from the text table.</summary>
public sealed class CustomText : Text
{
    public string m_msgTextKey = "TextKey_Idx_none";
    public bool m_autoFlush = true;

    public void flushTextKey(string key)
    {
        m_msgTextKey = key;
        var isKnown = Msg.hasKey(key);
        // An unknown key is shown itself, which makes the gap visible on screen.
        Value = isKnown ? Msg.getMsgByKey(key) : key;
        if (!isKnown)
            Log.Warning($"{Node.Name}->CustomText flushTextKey not found the textKey:{key}");
    }

    protected override void OnStart()
    {
        // Overwrites a Value set before the start; switch m_autoFlush off to keep one.
        if (m_autoFlush)
            flushTextKey(m_msgTextKey);
    }
}
