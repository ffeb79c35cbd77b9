#version 330
// The picture's shape filled with one colour.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 _PureColor;
out vec4 finalColor;

void main()
{
    float alpha = texture(texture0, fragTexCoord).a * fragColor.a * _PureColor.a;
    finalColor = vec4(_PureColor.rgb, alpha);
}
