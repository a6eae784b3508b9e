using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Inventory;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Something to carry: its slot picture, and its model with the stage from which that is turned round and worked on.</summary>
public sealed class Item
{
    private const float ViewFov = 35f;

    private readonly Dictionary<Material, Material> _materials = [];
    private readonly List<LightForInventoryCore> _lights;
    private readonly SceneObject _template;

    /// <param name="name">Unique in the whole content, and without blanks.</param>
    /// <param name="title">What the player reads.</param>
    /// <param name="shape">All of it, at its real size.</param>
    /// <param name="body">For one with parts that move: the rest, which <see cref="Part"/> adds to.</param>
    public Item(string name, LocalisationKey title, Shape shape, Shape? body = null)
    {
        Shape = shape;
        _template = SceneObject.CreateTemplate(name);
        _template.Address = $"items/{name}-model";
        _template.AddItemStages();

        var (middle, size) = (shape.Bounds.Center, shape.Bounds.Size.Length());
        _lights =
        [
            Light(LightInvDRQType.PointLight1, middle + new Vector3(-1.2f, 1.6f, -1.2f), new Color(1f, 0.9f, 0.75f), 1.5f),
            Light(LightInvDRQType.PointLight2, middle + new Vector3(1.6f, -0.4f, 0.6f), new Color(0.7f, 0.8f, 1f), 0.6f),
            Light(LightInvDRQType.PointLight3, middle, Color.White, 0.5f),
        ];
        _lights[2].SceneObject.Add(new LightInventorySetAsBacklight { BacklightDistanceFromCamera = size * 5f, UoDownOffset = 1f });
        Part(name, body ?? shape);

        View = _template.Stage(name, middle + Quaternion.Euler(22f, 24f, 0f) * Vector3.Back * size * 1.9f, middle, Viewing.Orbit(180f, 55f), ViewFov, Look.Plain);
        View.OnBack.Then(new Inventory { operation = Inventory.InventoryOperationEnum.StopShow });
        Asset = new InventoryObject
        {
            Name = name,
            Address = $"items/{name}",
            InventoryObjectPrefab = _template,
            InventoryObjectLocalisationKey = title,
            InitStageID = View.Id,
            InventorySlotTexture = ItemPicture.Of(name, shape),
            notDestroyPrefabOnHide = body is not null,
            CompletionAction = body is null ? InventoryObject.CompletionActionList.None : InventoryObject.CompletionActionList.Player,
        };
    }

    public InventoryObject Asset { get; }

    public Shape Shape { get; }

    /// <summary>Mechanisms of the item belong to this stage, and its graph runs while the item is in view.</summary>
    public Stage View { get; }

    /// <summary>A part of the model, in the item view's light.</summary>
    public SceneObject Part(string name, Shape shape, Vector3 at = default, SceneObject? parent = null)
    {
        var part = (parent ?? _template).Child(name, at);
        var renderer = part.Show(shape);
        renderer.Materials = renderer.Materials.ConvertAll(material => material is null ? null : Lit(material));
        _lights.ForEach(light => light.AffectedMaterials.AddRange(renderer.Materials.Select((_, slot) => new MaterialOnMesh { rend = renderer, slotIndex = slot })));
        return part;
    }

    private LightForInventoryCore Light(LightInvDRQType slot, Vector3 at, Color color, float intensity) =>
        _template.Child($"{slot}", at).Add(new LightForInventoryCore { LightType = slot, LightColor = color, LightIntensity = intensity, LightRadius = 7f });

    // Only the scene shader knows the inventory's lights: one of another shader, such as an unlit one, is left as it is.
    private Material Lit(Material material)
    {
        if (material.Shader?.Address != Shaders.Scene.Address)
        {
            return material;
        }

        if (!_materials.TryGetValue(material, out var copy))
        {
            copy = _materials[material] = new Material(material);
            copy.SetKeyword("ITEM_LIGHTS", true);
            copy.SetTexture("_ReflMap", ItemView.Studio);
            copy.SetFloat("_ReflIntensity", 0.8f);
            copy.SetFloat("_SpecularPower", 24f);
        }

        return copy;
    }
}
