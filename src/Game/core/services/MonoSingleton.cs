namespace Orvel.Utilities;

/// <inheritdoc/>
public abstract class MonoSingleton<T> : orvel.SingletonMono<T>
    where T : MonoSingleton<T>;
