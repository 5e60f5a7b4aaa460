/// <summary>One price tier of a lucky box: from the <c>count</c>th box on, a box costs <c>costRes</c> and rolls that drop.</summary>
public readonly record struct LuckyBoxData(int count, int dropId, int costResId, int costRes);
