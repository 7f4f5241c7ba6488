/*
 * Keeps the unlocked features in a list, and publishes an event for a new one only after it is in
 * the list, so listeners already find it there.
 */
namespace Core;

/// <summary>The features that quest rewards have unlocked.</summary>
public sealed class Features(Saved.Features data)
{
    /// <summary>
    /// The list is not copied here, so Add also changes the one that data handed over.
    /// </summary>
    private readonly List<FeaturesType> _features = data.FeaturesList ?? [];

    public IReadOnlyList<FeaturesType> FeaturesList => _features;

    public bool Exist(FeaturesType feature) => _features.Contains(feature);

    public void Add(FeaturesType feature)
    {
        Log.Info(feature.ToString());
        if (Exist(feature))
            return;

        _features.Add(feature);
        Log.Info(feature.ToString());
        EventManager.Instance.Publish(new AddNewFeatureEvent(feature));
    }
}
