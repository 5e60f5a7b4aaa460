/// <summary>A manager that exists once, from its first use on, and has a block in the save file.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();

    public abstract void SaveData(BinaryWriter bw);

    public abstract void LoadData(BinaryReader br);
}
