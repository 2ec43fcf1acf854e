using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// Base of every SDK window: instantiated once under the SDK root by <see cref="UIMgr"/>, then hidden on close
/// and shown again from the cache. <see cref="init"/> runs at every opening and starts the show: the "UI" child
/// grows from 0.7 to 1 and fades in while the "Mask" dims, in 0.2 s of real time (the game clock may be stopped).
/// A hide runs the same way back, deactivates the panel and only then marks it closed. A show or hide asked
/// while the other runs is ignored, so a close pressed during the opening does nothing.
/// </summary>
public abstract class Panel : Behaviour, IPanel
{
    public const float StartScale = 0.7f;
    public const float ScaleSpeed = 1.5f;
    public const float FadeSpeed = 5f;
    public const float MaskAlpha = 0.58f;
    public const float MaskFadeSeconds = 0.2f;

    public Transform root;
    public CanvasGroup rootGroup;
    public CanvasGroup uiGroup;
    public GameObject mask;
    public GameObject ui;
    public Action onShowComplet;
    public Action onHideComplet;
    public bool IsPlaying;
    /// <summary>The player took this panel's reward through a rewarded video.</summary>
    public bool IsShowVideo;
    /// <summary>Whether closing this panel may pop up the sign-in panel.</summary>
    public bool IsCheckAutoPopSgin = true;
    public string PanelName;
    public Image maskImg;
    public float speed;
    public float alphaSpeed;
    Vector3 m_baseScale = Vector3.one;
    float m_CurrValue;
    float m_TargetValue;
    bool isUp;
    bool inShow;
    bool inClose;

    protected abstract void onShow();
    protected abstract void onHide();
    protected abstract void onInit();

    public virtual void init(string name, Action onShowComplet, Action onHideComplet)
    {
        PanelName = name;
        IsShowVideo = false;
        IsCheckAutoPopSgin = true;
        FindParts();
        ResetLook();
        this.onShowComplet = onShowComplet;
        this.onHideComplet = onHideComplet;
        show();
        onInit();
        UIMgr.ins.AddUI(PanelName);
    }

    void FindParts()
    {
        root = transform;
        rootGroup = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        mask = transform.Find("Mask")?.gameObject;
        ui = transform.Find("UI")?.gameObject;
        if (ui) uiGroup = ui.GetComponent<CanvasGroup>() ?? ui.AddComponent<CanvasGroup>();
        maskImg = mask ? mask.GetComponent<Image>() : null;
    }

    void ResetLook()
    {
        root.localScale = Vector3.one;
        root.localPosition = Vector3.zero;
        if (uiGroup) uiGroup.alpha = 0f;
        if (maskImg)
        {
            maskImg.DOKill();
            Color c = maskImg.color;
            c.a = 0f;
            maskImg.color = c;
        }
        if (ui) ui.transform.localScale = Vector3.one;
        root.SetAsLastSibling();
        m_baseScale = Vector3.one;
        if (root is RectTransform rt)
        {
            rt.anchorMin = Vector2.zero;
            rt.anchorMax = Vector2.one;
            rt.offsetMin = Vector2.zero;
            rt.offsetMax = Vector2.zero;
        }
    }

    public virtual void show()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        gameObject.SetActive(true);
        FadeMask(MaskAlpha);
        m_CurrValue = StartScale;
        m_TargetValue = 1f;
        speed = ScaleSpeed;
        alphaSpeed = FadeSpeed;
        if (ui) ui.transform.localScale = m_baseScale * StartScale;
        inShow = true;
        isUp = true;
    }

    /// <summary>Bound to the dimmed mask; nothing in the base.</summary>
    public virtual void OnMaskClick() { }

    public virtual void hide()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        FadeMask(0f);
        if (rootGroup) rootGroup.alpha = 1f;
        m_CurrValue = 1f;
        m_TargetValue = StartScale;
        speed = ScaleSpeed;
        alphaSpeed = FadeSpeed;
        if (ui) m_baseScale = ui.transform.localScale;
        isUp = false;
        inClose = true;
    }

    void FadeMask(float alpha)
    {
        if (!maskImg) return;
        maskImg.DOKill();
        maskImg.DOFade(alpha, MaskFadeSeconds).SetUpdate(true).SetLink(maskImg.gameObject);
    }

    protected override void Update() => Step(Time.unscaledDeltaTime);

    void Step(float dt)
    {
        if (inShow)
        {
            if (uiGroup) uiGroup.alpha += alphaSpeed * dt;
            m_CurrValue += speed * dt;
            if (isUp && m_CurrValue >= m_TargetValue)
            {
                m_CurrValue = m_TargetValue;
                inShow = false;
            }
            ApplyScale();
            if (!inShow) ShowEnd();
        }
        if (inClose)
        {
            if (uiGroup) uiGroup.alpha -= alphaSpeed * dt;
            m_CurrValue -= speed * dt;
            if (m_CurrValue <= m_TargetValue)
            {
                m_CurrValue = m_TargetValue;
                inClose = false;
            }
            ApplyScale();
            if (!inClose) HideEnd();
        }
    }

    void ApplyScale()
    {
        if (ui) ui.transform.localScale = m_baseScale * m_CurrValue;
    }

    void ShowEnd()
    {
        if (uiGroup) uiGroup.alpha = 1f;
        IsPlaying = false;
        onShow();
        onShowComplet?.Invoke();
    }

    void HideEnd()
    {
        inShow = false;
        inClose = false;
        IsPlaying = false;
        gameObject.SetActive(false);
        onHideComplet?.Invoke();
        onHide();
        CheckAutoPopSign();
        UIMgr.ins.HideUI(PanelName);
    }

    /// <summary>After a player's first rewarded video the sign-in panel pops up by itself, once per installation.</summary>
    void CheckAutoPopSign()
    {
        if (!Storage.getBool(LOCALKEY.AutoPopSign, true) || !IsCheckAutoPopSgin) return;
        if (!RuntimeData.IsAutoPopSignView || PanelName == PanelDefined.SignInPanel) return;
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.AUTO_POP_SIGN_VIEW, null);
        BrimoraSDK.OpenSignView(true);
        RuntimeData.IsAutoPopSignView = false;
        Storage.setBool(LOCALKEY.AutoPopSign, false);
    }

    /// <summary>A destroyed panel leaves the cache; one destroyed while open is also marked closed, or its name could never open again.</summary>
    protected override void OnDestroy()
    {
        if (string.IsNullOrEmpty(PanelName)) return;
        UIMgr.ins.RemoveUi(PanelName);
        UIMgr.ins.HideUI(PanelName);
    }
}
