using System.Runtime.CompilerServices;

namespace Velmora.Client.UI.Templates;

/// <summary>A piece of a prototype while a template builds it. Every method changes the piece and returns it.</summary>
public sealed partial class Node(SceneObject sceneObject)
{
    public Node()
        : this(SceneObject.Prototype()) { }

    public SceneObject SceneObject => sceneObject;

    /// <summary>Whether it has been given a name, outright or by its field or handler.</summary>
    public bool IsNamed { get; private set; }

    /// <summary>The part that a binding means where several would do, such as a bar's fill instead of its track.</summary>
    private Node? Main { get; set; }

    public Node Named(string name)
    {
        (sceneObject.Name, IsNamed) = (name, true);
        return this;
    }

    /// <summary>Binds a field to this object, or to the first component of the field's type on or under it.</summary>
    /// <remarks>A piece that has no name yet takes the field's.</remarks>
    public Node As<T>(out T field, [CallerArgumentExpression(nameof(field))] string expression = "")
        where T : class?
    {
        field = Find<T>();
        return NamedUnlessItIs(expression[(expression.LastIndexOfAny(['.', ' ']) + 1)..]);
    }

    /// <summary>Binds as the next item of a list.</summary>
    public Node Into<T>(List<T> list, [CallerArgumentExpression(nameof(list))] string expression = "")
        where T : class
    {
        list.Add(Find<T>());
        return NamedUnlessItIs($"{expression[(expression.LastIndexOf('.') + 1)..]}{list.Count - 1}");
    }

    /// <summary>Sets up this object's component of a class, adding it if there is none.</summary>
    public Node With<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = sceneObject.GetOrAdd<T>();
        setUp?.Invoke(component);
        return this;
    }

    /// <summary>Sets up the component that <see cref="As"/> would bind.</summary>
    public Node Set<T>(Action<T> setUp)
        where T : class
    {
        setUp(Find<T>());
        return this;
    }

    public Node Hidden() => Set<SceneObject>(self => self.SetActive(false));

    public Node Tagged(string tag) => Set<SceneObject>(self => self.Tag = tag);

    /// <summary>For a control that sends a request or opens a box: one press, one request, one box.</summary>
    public Node Guarded() => With<PressGuard>();

    /// <summary>Guarded, with each press of a quick series counted: for a control whose every press adds one.</summary>
    public Node GuardedCountingEachPress() => With<PressGuard>(guard => guard.LetsQuickPresses = true);

    public Node OnClick(Action method) => Listen(Button.Clicked, signal => signal.Bind(method), method);

    public Node OnClick<T>(Action<T> method, T argument) =>
        Listen(
            Button.Clicked,
            signal => signal.Bind(method, argument),
            method,
            argument is Component or Engine.Scenes.SceneObject ? null : argument
        );

    /// <summary>For a switch, check box, chip or tab.</summary>
    public Node OnChange(Action<bool> method) => Listen(Find<Toggle>().Changed, signal => signal.Bind(method), method);

    public Node OnChange(Action<float> method) => Listen(Find<Slider>().Changed, signal => signal.Bind(method), method);

    public Node OnChange(Action<string> method) =>
        Listen(Find<InputField>().Changed, signal => signal.Bind(method), method);

    /// <summary>For tabs or a drop-down, with the chosen index.</summary>
    public Node OnChange(Action<int> method) =>
        Listen(
            sceneObject.Get<Dropdown>()?.Changed ?? Find<ToggleGroup>().Selected,
            signal => signal.Bind(method),
            method
        );

    /// <summary>For a <see cref="ToggleButton"/> that the player has pressed.</summary>
    public Node OnToggle(Action<ToggleButton> method) =>
        Listen(Find<ToggleButton>().ToggleEvent, signal => signal.Bind(method), method);

    internal Node StandingFor(Node main)
    {
        Main = main;
        return this;
    }

    /// <summary>Anything that is given a click handler becomes a button.</summary>
    private Button Button => sceneObject.Get<Button>() ?? this.Clickable().Find<Button>();

    private T Find<T>()
        where T : class?
    {
        var candidates = sceneObject.Subtree().SelectMany(each => each.Components).Cast<object?>();
        return candidates
                .Prepend(sceneObject)
                .Prepend(Main?.SceneObject.Components.FirstOrDefault(component => component is T))
                .OfType<T>()
                .FirstOrDefault()
            ?? throw new InvalidOperationException(
                $"There is no {typeof(T).Name} in the piece \"{sceneObject.Name}\"."
            );
    }

    private Node Listen<TSignal>(TSignal signal, Action<TSignal> bind, Delegate method, object? suffix = null)
    {
        bind(signal);
        var name = method.Method.Name;
        return NamedUnlessItIs($"{(name is ['O', 'n', >= 'A' and <= 'Z', ..] ? name[2..] : name)}{suffix}");
    }

    private Node NamedUnlessItIs(string name) => IsNamed ? this : Named(name);
}
