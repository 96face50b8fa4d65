namespace Engine;

/// <summary>Gives the data assets that saved records refer to names that last from one run to the next.</summary>
public interface IAssetNames
{
    string NameOf(DataAsset asset);

    /// <summary>The asset of a kind with that name, if there still is one.</summary>
    DataAsset? Find(Type kind, string name);
}
