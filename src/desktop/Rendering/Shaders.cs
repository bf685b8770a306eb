namespace WrenlowRun.Desktop;

/// <summary>The fragment shaders are kept tiny and the light is worked out per vertex: software OpenGL pays by the pixel.</summary>
static class Shaders
{
    /// <summary>Views drawn by one call; each takes four rows of the instance table.</summary>
    public const int Instances = 48;

    public static readonly string MeshVertex = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in float glow;
        uniform mat4 viewProjection;
        uniform vec4 instances[{{Instances * 4}}];
        uniform vec4 sun, sunlight, skyLight, groundLight, fog;
        uniform vec4 surface; // unlit, fogged, shine
        out vec4 shade;
        out float haze;
        out vec2 texel;
        void main() {
            int row = gl_InstanceID * 4;
            mat3x4 placement = mat3x4(instances[row], instances[row + 1], instances[row + 2]);
            vec3 world = vec4(position, 1) * placement;
            vec3 facing = normalize(vec4(normal, 0) * placement + 1e-6);
            vec3 light = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5) + sunlight.rgb * max(dot(facing, sun.xyz), 0);
            float glint = surface.z * pow(max(dot(facing, normalize(sun.xyz - normalize(world))), 0), 14);
            shade = colour * instances[row + 3];
            shade.rgb = shade.rgb * mix(light, vec3(1), max(glow, surface.x)) + glint * 0.6;
            gl_Position = viewProjection * vec4(world, 1);
            haze = surface.y * (gl_Position.w - fog.x) * fog.y;
            texel = uv;
        }
        """;

    public const string MeshFragment = """
        uniform vec4 horizon;
        in vec4 shade;
        in float haze;
        out vec4 result;
        void main() { result = vec4(mix(shade.rgb, horizon.rgb, clamp(haze, 0, 1)), shade.a); }
        """;

    public const string TexturedMeshFragment = """
        uniform vec4 horizon, slide;
        uniform sampler2D picture;
        in vec4 shade;
        in float haze;
        in vec2 texel;
        out vec4 result;
        void main() {
            vec4 painted = texture(picture, fract(texel + slide.xy));
            result = vec4(mix(shade.rgb * painted.rgb / max(painted.a, 0.004), horizon.rgb, clamp(haze, 0, 1)), shade.a * painted.a);
        }
        """;

    public const string SkyVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        uniform vec4 tint;
        out vec4 shade;
        void main() {
            gl_Position = (viewProjection * vec4(position, 0)).xyww;
            gl_Position.z *= 0.999999;
            shade = colour * tint;
        }
        """;

    public const string SkyFragment = """
        in vec4 shade;
        out vec4 result;
        void main() { result = shade; }
        """;

    public const string SpriteVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 uv;
        uniform mat4 viewProjection;
        out vec4 shade;
        out vec2 texel;
        void main() {
            gl_Position = viewProjection * vec4(position, 1);
            shade = vec4(colour.rgb * colour.a, colour.a);
            texel = uv;
        }
        """;

    public const string SpriteFragment = """
        uniform sampler2D picture;
        in vec4 shade;
        in vec2 texel;
        out vec4 result;
        void main() { result = shade * texture(picture, texel); }
        """;
}
