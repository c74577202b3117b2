uniform sampler2D samplerMain;

in vec4 tint;
in vec2 texel;

out vec4 pixel;

void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(samplerMain, texel);
#endif
#ifdef GREY
    pixel.rgb = vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
