using System.Reflection;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>
/// A scene for the shared widgets: the shipped tables, a sample player with heroes, items and heroines, the
/// sprite holder and a backdrop. <see cref="Boot"/> builds it and hands the content node to the caller.
/// </summary>
public static class WidgetStage
{
    public const string SceneName = "WidgetStage";

    /// <summary>The sample player: level 12, heroes of every job and grade, items with and without quests.</summary>
    public const string SamplePlayer = """
        {
          "player": { "id": 7, "name": "등불지기", "level": 12, "cash": 1250, "gold": 48210, "food": 40, "max_food": 120,
                      "food_updated_at": 0, "honor": 320, "green_stone": 15, "backpack": 8 },
          "hero": [
            { "hero_id": 1, "enhance": 8, "evolve": 0 },
            { "hero_id": 12, "enhance": 21, "evolve": 1 },
            { "hero_id": 23, "enhance": 34, "evolve": 2 },
            { "hero_id": 31, "enhance": 45, "evolve": 3 },
            { "hero_id": 36, "enhance": 50, "evolve": 4 },
            { "hero_id": 40, "enhance": 60, "evolve": 5 }
          ],
          "deploy": [ { "type": "main", "slot1": 1, "slot2": 12, "slot3": 0, "slot4": 0 } ],
          "equipment": [
            { "id": 501, "model_id": 4101, "reinforce": 3, "quest_cleared": false },
            { "id": 502, "model_id": 1105, "reinforce": 0 },
            { "id": 503, "model_id": 4102, "reinforce": 7, "transcend_try": 1, "quest_cleared": true }
          ],
          "player_equipment": { "player_id": 7, "equip_shard": 1234, "safe_scroll": 3, "transcend_scroll": 1, "expand_scroll": 2 }
        }
        """;

    public const string SampleHeroines = """
        { "heroine_list": [
            { "heroine_id": 1, "favorability_level": 3, "treasure1": 2 },
            { "heroine_id": 3, "favorability_level": 2, "treasure1": 1, "treasure2": 3, "elite_treasure1": 3, "elite_treasure2": 2 }
        ] }
        """;

    /// <summary>Loads the stage; <paramref name="build"/> fills its content once the tables and player are in place.</summary>
    public static void Boot(Action<Node> build)
    {
        InstallShippedTables();
        BQGameData.Instance.PlayerData.SetMainPlayerDataFromJson(SamplePlayer);
        BQGameData.Instance.PlayerData.SetHeroineDatas(Client.Records.JsonValues.Parse(SampleHeroines));
        SceneManager.Register(SceneName, scene =>
        {
            UILayers.Get(scene, eUILayer.Screens).Add(Build.Solid(ThemeColors.Night, "Backdrop").Fill());
            BQUIDatas.Create(scene.Root);
            BQUICommonUI.Create(scene);
        });
        var loaded = SceneManager.LoadScene(SceneName);
        BQUICommonUI.Instance!.FadeIn_All(Color.black, 0, null);

        // The widgets draw from the sprite holder, so they are filled once it is live, then join the scene.
        var content = new Node("Content").Fill();
        content.AddComponent<StageListener>();
        build(content);
        ButtonFactory.Bind(content, content);
        UILayers.Get(loaded, eUILayer.Screens).Add(content);
    }

    /// <summary>The layer of the windows that open over any screen, in the loaded stage.</summary>
    public static Node Windows => UILayers.Get(SceneManager.Active!, eUILayer.WindowsAlwaysActive);

    /// <summary>The listener that stands for the screen.</summary>
    public static StageListener Listener => SceneManager.Active!.Root.FindDeep("Content")!.GetComponent<StageListener>()!;

    /// <summary>Puts the tables shipped with the stand-in server into the model store, as a finished load would.</summary>
    public static void InstallShippedTables()
    {
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;
        var store = BQGameData.Instance.ModelData;
        var type = typeof(BQGameData_ModelData);
        var parsed = Activator.CreateInstance(type.GetNestedType("ParsedTables", BindingFlags.NonPublic)!, nonPublic: true)!;
        var parse = type.GetMethod("parseTable", Hidden)!;
        foreach (var key in Enum.GetValues<BQGameData_ModelData.eModel>().Where(k => k != BQGameData_ModelData.eModel.MAX))
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "tables", key + ".json"));
            parse.Invoke(null, [parsed, key, text]);
        }

        type.GetMethod("onModelDataParsed", Hidden)!.Invoke(store, [parsed]);
    }
}
