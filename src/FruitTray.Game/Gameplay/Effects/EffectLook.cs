using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// What an effect's object looks like, set where its template cannot say it: the renderers' material (a
/// picture drawn with a named shader; a mesh renderer without a mesh draws a unit quad) and the burst of
/// particles that its particle system throws at once.
/// </summary>
public class EffectLook : Behaviour
{
    public Texture2D? texture;
    public string shaderName = Shader.SpritesDefault;
    // Where the splash shader starts drying away from: 1 shows all of it.
    public float step = 1f;
    public int burstCount;

    protected override void Awake()
    {
        var material = new Material(Shader.Find(shaderName) ?? Shader.Default) { MainTexture = texture };
        material.SetFloat("_Step", step);
        if (GetComponent<MeshRenderer>() is { } mesh)
        {
            var filter = GameObject.GetOrAddComponent<MeshFilter>();
            filter.Mesh ??= MeshPrimitives.Quad();
            mesh.SharedMaterial = material;
        }
        if (GetComponent<ParticleSystem>() is { } particles)
        {
            particles.Bursts = burstCount > 0 ? [new ParticleBurst(0f, burstCount)] : [];
            GameObject.GetOrAddComponent<ParticleSystemRenderer>().SharedMaterial = material;
        }
    }
}
