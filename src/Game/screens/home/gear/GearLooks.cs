/// <summary>What the screens ask of a weapon and of a piece of armour alike.</summary>
public static class GearLooks
{
    extension(PlayerGear gear)
    {
        /// <summary>The id of its row in the weapon or the equipment table.</summary>
        public int RowId => gear is PlayerWeapon weapon ? weapon.mWeaponId : ((PlayerEquip)gear).mEquipId;

        public RewardLook Look => RewardLook.Of(gear is PlayerWeapon ? GamePropType.Weapon : GamePropType.Equip, gear.RowId);

        /// <summary>Carried in a slot of the loadout, or worn.</summary>
        public bool IsInUse =>
            gear is PlayerWeapon ? WeaponManager.Instance.IsInBag(gear.mId) : EquipManager.Instance.IsInBag(gear.mId);

        public string SelectSound => gear is PlayerWeapon ? "equip_selectarms" : "equip_selectarmor";
    }
}
