/*
 * Keeps the active mode in a field and enables the renderer that fits it while disabling its
 * counterpart. OnCreate applies the authored mode, and GetRenderer reads the same field, so its
 * answer follows the last switch.
 */
namespace Korvex;

/// <summary>Shows a currency either as a model or as a flat sprite.</summary>
public class CurrencyModel : Component
{
    [Authored] internal CurrencyModelDimensions m_dimension;
    [Authored] internal bool isSkinnedMesh;
    [Authored] internal MeshRenderer? m_meshRenderer;
    [Authored] internal MeshRenderer? m_skinnedMeshRenderer;
    [Authored] internal SpriteRenderer? m_modelSpriteRenderer;

    public enum CurrencyModelDimensions
    {
        ThreeDimensional,
        TwoDimensional,
    }

    public virtual void SetDimensionalMode(CurrencyModelDimensions dimension)
    {
        m_dimension = dimension;
        bool isFlat = dimension == CurrencyModelDimensions.TwoDimensional;
        // A skinned model whose renderer does not exist falls back to the plain one. Only the
        // chosen renderer is toggled; the other keeps its state.
        MeshRenderer? model = isSkinnedMesh && m_skinnedMeshRenderer.Exists() ? m_skinnedMeshRenderer : m_meshRenderer;
        model?.Enabled = !isFlat;
        m_modelSpriteRenderer?.Enabled = isFlat;
    }

    /// <summary>The renderer of the current mode, if it is of that kind.</summary>
    public T? GetRenderer<T>() where T : Renderer => m_dimension switch
    {
        CurrencyModelDimensions.ThreeDimensional => (isSkinnedMesh ? m_skinnedMeshRenderer : m_meshRenderer) as T,
        CurrencyModelDimensions.TwoDimensional => m_modelSpriteRenderer as T,
        _ => null,
    };

    public virtual void SetupCurrencyModelShowed(Visual linkedVisual) { }

    /// <summary>
    /// Calls the virtual method, so a subclass's override also runs on creation.
    /// </summary>
    protected override void OnCreate() => SetDimensionalMode(m_dimension);
}
