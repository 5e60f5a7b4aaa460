/// <summary>
/// Tells buffs apart: BuffLogic runs at most one per value.
/// </summary>
public enum BuffType { Poisoning, Decelerate, TreatMent, Accelerate, Burning, Strengthen }
