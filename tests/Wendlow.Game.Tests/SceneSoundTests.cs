/*
 * Builds the game's scenes without playing them and checks by reflection that their sound settings
 * hold a clip. ComponentsOf walks the object trees and also calls the template functions it finds
 * in components. Its set of methods already called keeps a template that leads back to itself from
 * recursing without end. Settings then reads the members of one type from each component.
 */
using System.Reflection;
using Wendlow.Game.Common;
using Wendlow.Game.Screens;

namespace Wendlow.Game.Tests;

public sealed class SceneSoundTests
{
    [Fact]
    public void Every_sound_setting_of_the_scenes_and_their_templates_has_its_clip()
    {
        using var run = new TestRun();
        // The list is needed because the query is lazy: a second pass would build new objects,
        // without the sounds loaded below, and would skip the templates already recorded as built.
        var components = ComponentsOf(GameScenes.All.SelectMany(scene => scene.Build()), []).ToList();
        // These components get their clips from LoadSounds, which is called by hand here as the
        // scenes are only built.
        components.OfType<PlayCheckboxSound>().ToList().ForEach(checkbox => checkbox.LoadSounds());

        // The arrows use their helper only to hide themselves, and a checkbox sounds as it changes, not when pressed.
        var settings = components.Where(component => component is not (MyAnimationHelper or Toggle))
            .SelectMany(Settings<AudioClip>).ToList();

        // The pattern catches a missing clip as well as one of zero length.
        Assert.Empty(settings.Where(setting => setting.Value is not { Length: > 0 }).Select(setting => setting.Name));
        // Without a known clip among the settings, a search that found nothing would pass the
        // check above.
        Assert.Contains(settings, setting => setting.Value!.Path == "Sounds/throw");
    }

    /// <summary>Goes into the templates that the components hold too, and into each only once.</summary>
    static IEnumerable<Component> ComponentsOf(IEnumerable<SceneObject> roots, HashSet<MethodInfo> built) =>
        roots.SelectMany(root => root.Tree()).SelectMany(node => node.Components).SelectMany(component =>
            ComponentsOf(
                from template in Settings<Func<SceneObject>>(component)
                where template.Value != null && built.Add(template.Value.Method)
                select template.Value!(),
                built).Prepend(component));

    /// <summary>
    /// Takes public members whose declared type is exactly T, so one declared with a base or
    /// derived type is not found. The name includes the component, to make a failure readable.
    /// </summary>
    static IEnumerable<(string Name, T? Value)> Settings<T>(Component component) =>
    [
        .. component.GetType().GetFields().Where(field => field.FieldType == typeof(T))
            .Select(field => ($"{component}.{field.Name}", (T?)field.GetValue(component))),
        .. component.GetType().GetProperties().Where(property => property.PropertyType == typeof(T))
            .Select(property => ($"{component}.{property.Name}", (T?)property.GetValue(component))),
    ];
}
