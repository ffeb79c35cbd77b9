#version 330
// A splash in _BloodColor that dissolves as _Step falls from 1 to 0: the texture's alpha is the shape, its red
// channel the order in which parts vanish (dark parts first).
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 _BloodColor;
uniform float _Step;
out vec4 finalColor;

void main()
{
    vec4 texel = texture(texture0, fragTexCoord);
    float keep = clamp((_Step - (1.0 - texel.r)) * 10.0, 0.0, 1.0);
    finalColor = vec4(_BloodColor.rgb * fragColor.rgb, texel.a * keep * _BloodColor.a * fragColor.a);
}
