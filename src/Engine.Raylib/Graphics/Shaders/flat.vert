// The interface: quads in the order that they were painted.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 projection; // from the world

out vec4 tint;
out vec2 texel;

void main()
{
    gl_Position = projection * vec4(position, 1.0);
    gl_Position.z = 0.0; // a panel's z neither sorts nor clips it
    tint = vec4(color.rgb * color.a, color.a);
    texel = vec2(uv.x, 1.0 - uv.y);
}
