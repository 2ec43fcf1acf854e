using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// A reward card that turns between its faces: the face going away turns edge-on in <see cref="mTime"/>, then
/// the other turns in from edge-on in the same time. One flip at a time; a new one may start as soon as the
/// second half begins. The reward (picture and "X n") is set with <see cref="Create"/>.
/// </summary>
public class CardTunOver : Behaviour
{
    public const string Template = "CardTunOver";
    static readonly Vector3 FaceOn = Vector3.zero, EdgeOn = new(0f, 90f, 0f);

    public GameObject mFront, mBack;
    public CardState mCardState = CardState.Back;
    public float mTime = 0.3f;
    public bool isActive;
    public Image image;
    public Text text;
    public int num;

    protected override void Start() => Init();

    public void Init()
    {
        Face(mCardState).transform.localEulerAngles = FaceOn;
        Face(Other(mCardState)).transform.localEulerAngles = EdgeOn;
    }

    public void Create(string rewardType, int rewardNum)
    {
        num = rewardNum;
        RewardPicture.Show(image, rewardType);
        CommonFunction.SetLabel(text, "X" + InvariantText.Of(rewardNum));
    }

    public void doubleNum() => CommonFunction.SetLabel(text, "X" + InvariantText.Of(num * 2));

    public void StartBack() => Flip(CardState.Back);

    public void StartFront() => Flip(CardState.Front);

    void Flip(CardState to)
    {
        if (isActive) return;
        isActive = true;
        Face(Other(to)).transform.DOLocalRotate(EdgeOn, mTime);
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            isActive = false;
            mCardState = to;
            Face(to).transform.DOLocalRotate(FaceOn, mTime);
        }, this, mTime);
    }

    GameObject Face(CardState state) => state == CardState.Front ? mFront : mBack;

    static CardState Other(CardState state) => state == CardState.Front ? CardState.Back : CardState.Front;
}
