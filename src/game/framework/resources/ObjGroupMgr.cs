/*
 * Hands out and takes back nodes from a fixed set of groups, each backed by a pool of its own.
 * Init must run first, as it fills the dictionary that the other methods look groups up in. The
 * group then reuses a free node or makes a new one. A node must go back to the group it came from,
 * because another group's pool does not know it and throws.
 */
namespace Glyphfall.Game;

/// <summary>The groups of reusable nodes: answer slots, flying letters, map blocks and hint effects.</summary>
public sealed class ObjGroupMgr : Singleton<ObjGroupMgr>
{
    private const string AnswerLines = "AnswersLineGroup";
    private const string AnswerItems = "AnswerItem";
    private const string Pages = "UiPage";
    private const string FlyCells = "FlyCell";
    private const string MapChapters = "Chapters";
    private const string MapLevels = "Levels";
    private const string HintParticles = "Hint3Particle";
    private const string HintTrails = "Hint3TrailParticle";

    private readonly Dictionary<string, ObjectGroup> m_mapPrefabGroup = [];

    /// <summary>
    /// A second call throws, since the pool names are already taken in ObjectPoolManager.
    /// </summary>
    public void Init()
    {
        Register(new(AnswerLines, "UI/UIAnswer/AnswersLineGroup"));
        // The capacity does not limit lending: a 21st slot is still made, and with 21 in the pool
        // the next return destroys a free one.
        Register(new(AnswerItems, "UI/Game/AnswerItem", capacity: 20, autoReleaseInterval: 60));
        // Pages have no template of their own, so each request names one. The capacity of 10 is
        // shared by pages of all paths.
        Register(new(Pages, "", capacity: 10, autoReleaseInterval: 300, expireTime: 600));
        Register(new(FlyCells, "UI/Game/FlyCell"));
        Register(new(MapChapters, "UI/Map/Chapters"));
        Register(new(MapLevels, "UI/Map/Levels"));
        Register(new(HintParticles, "Effect/effect_heidian_xishou_hint3"));
        Register(new(HintTrails, "Effect/PromptTrail_hint3"));
    }

    /// <returns>Null when there is no such group.</returns>
    public Node? ObtainPrefab(string group, string assetPath, bool cache) =>
        m_mapPrefabGroup.GetValueOrDefault(group)?.ObtainPrefabInstance(assetPath, cache);

    /// <summary>
    /// An unknown group and a null or destroyed instance are ignored, but returning a live node
    /// twice throws in the pool.
    /// </summary>
    public void ReleasePrefab(string group, Node? instance) =>
        m_mapPrefabGroup.GetValueOrDefault(group)?.ReleasePrefabInstance(instance);

    public Node ObtainAnswerLinePrefab() => Obtain(AnswerLines);

    public void ReleaseAnswerLinePrefab(Node? instance) => ReleasePrefab(AnswerLines, instance);

    public Node ObtainAnswerItemPrefab() => Obtain(AnswerItems);

    public void ReleaseAnswerItemPrefab(Node? instance) => ReleasePrefab(AnswerItems, instance);

    public Node ObtainUIPagePrefab(string path) => Obtain(Pages, path, cache: false);

    public void ReleaseUIPagePrefab(Node? instance) => ReleasePrefab(Pages, instance);

    public Node ObtainFlyCellPrefab() => Obtain(FlyCells);

    public void ReleaseFlyCellPrefab(Node? instance) => ReleasePrefab(FlyCells, instance);

    public Node ObtainMapChaptersPrefab() => Obtain(MapChapters);

    public void ReleaseMapChaptersPrefab(Node? instance) => ReleasePrefab(MapChapters, instance);

    public Node ObtainMapLevelsPrefab() => Obtain(MapLevels);

    public void ReleaseMapLevelsPrefab(Node? instance) => ReleasePrefab(MapLevels, instance);

    public Node ObtainHint3ParticlePrefab() => Obtain(HintParticles);

    public void ReleaseHint3ParticlePrefab(Node? instance) => ReleasePrefab(HintParticles, instance);

    public Node ObtainHint3TrailParticlePrefab() => Obtain(HintTrails);

    public void ReleaseHint3TrailParticlePrefab(Node? instance) => ReleasePrefab(HintTrails, instance);

    private void Register(ObjectGroup group) => m_mapPrefabGroup.Add(group.Name, group);

    /// <summary>
    /// Null can only mean an unregistered group here, as a missing template already throws when the
    /// group wraps the node.
    /// </summary>
    private Node Obtain(string group, string assetPath = "", bool cache = true) =>
        ObtainPrefab(group, assetPath, cache) ?? throw new InvalidOperationException("ObjGroupMgr is not initialised.");
}
