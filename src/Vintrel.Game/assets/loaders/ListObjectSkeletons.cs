using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>The display model of each hero class (scene data), at the index of its class; hidden, serving as templates.</summary>
internal sealed class ListObjectSkeletons : Singleton<ListObjectSkeletons>
{
    public SceneObject?[] listObj = [];

    protected override void OnCreateInstance() => SceneObject.SetActive(false);

    public SceneObject? GetObjectByType(ClassType classType) =>
        (int)classType >= 0 && (int)classType < listObj.Length ? listObj[(int)classType] : null;
}

/// <summary>Scene-set fields of a language text; nothing reads them.</summary>
internal sealed class LoadLangToText : Component
{
    public int textChoise;
    public int idChoise = -1;
    public Vintrel.Engine.UI.Label? textLoad;
}
