/*
 * Keeps delegates in one dictionary under names, so a caller can reach a function of a screen
 * without knowing the screen's class. The add forms all fill that table, and the invoking forms
 * look a name up through Exposed, which casts to the delegate type they expect.
 */
namespace orvel.UI;

// Functions that a screen offers by name. Calling one as another kind than it was added with is an error.
public partial class BaseUI
{
    readonly Dictionary<string, Delegate> mExposeActions = [];

    public delegate void ExposeDelegate1();

    public delegate T ExposeDelegate2<T>();

    public delegate T ExposeDelegate3<T>(object[] param);

    /// <summary>
    /// The three forms share one set of names: adding a name twice throws, even for another kind.
    /// </summary>
    public void addExposeFun(string expName, ExposeDelegate1 fun) => mExposeActions.Add(expName, fun);

    public void addExposeFun<T>(string expName, ExposeDelegate2<T> fun) => mExposeActions.Add(expName, fun);

    public void addExposeFun<T>(string expName, ExposeDelegate3<T> fun) => mExposeActions.Add(expName, fun);

    public bool hasExposeFun(string funName) => mExposeActions.ContainsKey(funName);

    public void invokExposeFun(string funName) => Exposed<ExposeDelegate1>(funName)?.Invoke();

    public T? invokExposeFun<T>(string funName) => Exposed<ExposeDelegate2<T>>(funName) is { } fun ? fun() : default;

    public T? invokExposeFun<T>(string funName, params object[] param) =>
        Exposed<ExposeDelegate3<T>>(funName) is { } fun ? fun(param) : default;

    /// <summary>
    /// An unknown name gives null, so the invokers do nothing or return default.
    /// </summary>
    TFun? Exposed<TFun>(string name)
        where TFun : Delegate => (TFun?)mExposeActions.GetValueOrDefault(name);
}
