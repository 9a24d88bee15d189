namespace Bramquill.Client.Services;

/// <summary>Plays heroine talk in the hub's script viewer; lines that do not exist end at once.</summary>
public static class HeroineScripts
{
    public static void Play(int nScriptID, string strScriptType, Action onFinished)
    {
        var lines = BQGameData.Instance.ModelData.FindScriptModelList(strScriptType, nScriptID);
        if (lines.Count == 0 || FieldWindows.ScriptViewer is not { } viewer)
        {
            Debug.LogWarning($"ShowWindow_ScriptViewer script not found : {nScriptID} {strScriptType}");
            onFinished();
            return;
        }

        viewer(lines, onFinished);
    }
}
