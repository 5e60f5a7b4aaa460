/// <summary>One reward in a frame, with its name and count. Any screen can include the template, and scale it.</summary>
public sealed class RewardCell : Component
{
    public const string TemplatePath = "Prefabs/uiPrefab/rewardCell";

    const float PopSeconds = 0.25f;

    public void Show(Reward reward)
    {
        var look = RewardLook.Of(reward);
        look.ShowPicture(Node, "img_weaponicon", "img_equipicon", "img_propicon");
        Node.SetSprite("frame", look.Frame);
        Node.SetText("txt_name", look.Name);
        Node.SetText("txt_count", reward.count);
        Node["Emp_star"].ShowFirst(look.Rank);
    }

    /// <summary>Shows the reward as just won.</summary>
    public void Pop(Reward reward)
    {
        Show(reward);
        RewardLook.Of(reward).Announce();
        Node.Get<RigWidget>().Play("2");
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
