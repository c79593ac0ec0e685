/*
 * Bridges the change of scene. OnFirstRun dresses the screen and starts LoadMap, which makes the
 * map and then begins a held load of the battle scene; OnUpdate moves the bar from then on. A tap
 * after the paced time releases the scene, and its arrival wakes the map and destroys this screen.
 * Both nodes are kept across scenes, since they must outlive the one they were made in.
 */
namespace Marchfield.Game;

/// <summary>The screen between the briefing and the battle. It makes the map object, which sleeps until the battle scene stands.</summary>
public sealed class LoadingView : Component
{
    private const float PacedSeconds = 2.9f;
    private const float CrossFadeSeconds = 0.3f;
    private const int LastShownGeneral = 40;

    public Text m_txtPecent = null!;
    public Image m_progressImg = null!;
    public Text m_des = null!;
    public Image m_flagImg = null!;
    public Image m_generalImg = null!;
    public Button m_bgBtn = null!;
    public Node m_spLoading = null!;
    public Node m_spEnter = null!;
    public bool animComplete;
    private SceneLoad? operation;
    private Node? mMap;
    private float m_time;

    protected override void OnWake() => AudioManager.m_defaultPlayer = Node.TryGet<AudioSource>();

    protected override void OnFirstRun()
    {
        ShowGeneral(Global.CurrentLevel.m_country);
        m_bgBtn.Node.Get<Image>().Sprite = Sprite.Load(Global.CurrentLevel.mLoadingPicture);
        Node.KeepAcrossScenes();
        Collector.Reclaim();
        ShowProgress(0, 0);
        Scenes.Loaded += OnSceneLoaded;
        m_bgBtn.OnClick.Add(Tap);
        m_spEnter.Alpha = 0;
        StartTask(LoadMap());
    }

    protected override void OnUpdate()
    {
        // The paced time does not run until the load has begun, so animComplete also implies that
        // operation is set, which Tap relies on.
        if (operation is null)
        {
            return;
        }

        // For the first 2.9 seconds the bar shows time, not loading; afterwards it shows the real
        // progress, with Ready counted as full. The percentage covers the upper half, as LoadMap
        // has already shown 50: at 1.45 seconds the bar is at 0.5 and the text says 75%.
        var targetVal = m_time < PacedSeconds ? m_time / PacedSeconds : operation.Progress >= SceneLoad.Ready ? 1 : operation.Progress;
        ShowProgress(targetVal, (int)(targetVal * 100 * 0.5f) + 50);
        m_time += FrameTime.Delta;
        if (m_time >= PacedSeconds && !animComplete)
        {
            animComplete = true;
            m_spLoading.TweenAlpha(0, CrossFadeSeconds);
            m_spEnter.TweenAlpha(1, CrossFadeSeconds);
        }
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void ShowGeneral(CountryType country)
    {
        // The flag pictures count from 1 and the countries' values are one lower: value 0 loads
        // battle_camp_1_skill.
        m_flagImg.Sprite = Sprite.Load($"UI/common/flag/battle_camp_{(int)country + 1}_skill");
        m_flagImg.SetNativeSize();
        var candidates =
            GameConfigData.mGeneralDatas.Values.Where(each => each.m_countryId == (int)country && each.m_idx <= LastShownGeneral).ToList();
        // If no general fits, the portrait, name and description stay as the screen came with
        // them.
        if (candidates.Count > 0)
        {
            var general = candidates[Rng.Range(0, candidates.Count)];
            (m_generalImg.Sprite, m_des.Value) = (Sprite.Load(general.m_icon), general.m_describ);
            m_generalImg.SetNativeSize();
            Node.Get<Text>("Canvas/Panel/page/txt_name").Value = general.m_name;
        }
    }

    // The screen is drawn once before the work begins.
    private IEnumerable<Wait> LoadMap()
    {
        yield return Wait.Frame;
        ShowProgress(0, 50);
        // The map is made before the load starts, so that OnSceneLoaded finds it there to wake.
        mMap = Template.CreateInactive(Global.CurrentLevel.mPrefab);
        mMap.KeepAcrossScenes();
        operation = Scenes.LoadHeld(Startup.BattleScene);
    }

    private void ShowProgress(float bar, int percent) =>
        (m_progressImg.Node.Scale, m_txtPecent.Value) = (new Vector3(bar, 1, 1), $"{percent}%");

    private void Tap()
    {
        KeepMusic.s_Instance.Live()?.clearClip();
        AudioManager.playAudio("Click_normal");
        // An earlier tap still clears the music and clicks, but leaves the scene held.
        if (animComplete)
        {
            operation!.AllowActivation = true;
        }
    }

    private void OnSceneLoaded(string scene)
    {
        // The event reports scenes by name, and one other than the battle must leave the map
        // asleep and this screen standing.
        if (scene == Startup.BattleScene)
        {
            mMap!.Active = true;
            Node.Destroy();
        }
    }
}
