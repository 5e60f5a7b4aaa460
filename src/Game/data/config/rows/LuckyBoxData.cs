/// <summary>One tier of a lucky box: every <c>count</c>th box costs <c>costRes</c> and rolls the drop <c>dropId</c>.</summary>
public readonly record struct LuckyBoxData(int count, int dropId, int costResId, int costRes);
