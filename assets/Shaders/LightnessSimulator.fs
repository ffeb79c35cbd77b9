#version 330
// Lightness as picture editors apply it: above 0 blends towards white, below 0 towards black.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform float _Brightness;
out vec4 finalColor;

void main()
{
    vec4 color = texture(texture0, fragTexCoord) * fragColor;
    float amount = clamp(_Brightness, -1.0, 1.0);
    vec3 rgb = amount >= 0.0 ? mix(color.rgb, vec3(1.0), amount) : color.rgb * (1.0 + amount);
    finalColor = vec4(rgb, color.a);
}
