namespace brimorakit;

/// <summary>Marks a button that plays a video: on its first frame shows <see cref="adNode"/> when video ads are on, <see cref="noAdNode"/> otherwise.</summary>
public class AdButtonStatus : Behaviour
{
    public GameObject adNode;
    public GameObject noAdNode;

    protected override void Start()
    {
        bool videos = BrimoraSDK.Config?.IsOpenVideoAds == true;
        if (adNode) adNode.SetActive(videos);
        if (noAdNode) noAdNode.SetActive(!videos);
    }
}
