/// <summary>The card that comes out of a chest and turns over to show one reward.</summary>
public sealed class LuckyCard : Component
{
    public const string TemplatePath = "Prefabs/uiPrefab/LuckyCard";

    const int GoldRank = 5, BlueRank = 4;

    public RigWidget Rig => Node.Get<RigWidget>();

    /// <summary>Turns the card as soon as its present animation is over, and then shows the reward.</summary>
    public void Reveal(Reward reward) => Turn(
        RewardLook.Of(reward).Rank switch { GoldRank => "open-gold", BlueRank => "open-blue", _ => "open-green" },
        () => ShowFace(reward));

    /// <summary>For a reward that is drawn only once the card has turned.</summary>
    public void Turn(string turn, Action turned)
    {
        Rig.Queue(turn);
        Node.Get<RigWidget>("Spine_effect").Play(turn);
        Rig.Completed.Clear();
        Rig.Completed.Add(animation =>
        {
            AudioManager.playAudio("chest_openvalue");
            if (animation == turn)
                turned();
        });
    }

    public void ShowFace(Reward reward)
    {
        var (face, look) = (Node["Emp_rewardPic"], RewardLook.Of(reward));
        BaseUI.VisibleChildTransform(face, false);
        face.Active = true;
        look.Announce();
        look.ShowPicture(face, "Img_weapon", "Img_armor", "Img_prop");
        face.Show("Emp_star", look.IsGear);
        face["Emp_star"].ShowFirst(look.Rank);
        face.Show("Tex_num", look.Kind == GamePropType.Item);
        face.SetText("Tex_num", reward.count);
        face.Show("Tex_rewardName");
        face.SetText("Tex_rewardName", look.Name);
    }
}
