#!/usr/bin/env bash
# Speaks lines.tsv (clip, speaker, text) into the Ogg files beside it.
# Needs Debian's festival, festvox-us-slt-hts, sox and vorbis-tools.
set -euo pipefail
cd "$(dirname "$0")"
work=$(mktemp -d)
trap 'rm -r "$work"' EXIT

while IFS=$'\t' read -r clip speaker text; do
  text2wave -eval '(voice_cmu_us_slt_arctic_hts)' -o "$work/spoken.wav" <<<"$text"

  case $speaker in
    daughter) voice=(speed 1.2 rate -v 44100 tempo -s 0.8 pitch 140) ;;
    *) voice=(rate -v 44100 tempo -s 0.97) ;;
  esac
  sox -R "$work/spoken.wav" -b 32 -e float "$work/voiced.wav" gain -6 "${voice[@]}" highpass 110 treble -2 \
    silence 1 0.005 0.2% reverse silence 1 0.005 0.1% fade 0.02 reverse fade 0.005 pad 0.02 0.15 reverb 14 60 25

  # Every line gets the same loudness, whatever its peaks.
  gain=$(sox "$work/voiced.wav" -n stats 2>&1 | awk '/RMS lev/ { print -23 - $4 }')

  # The kitchen story plays its lines as loops and stops them later: silence keeps them from being heard twice.
  case $clip in
    *-line-*) silence=4 ;;
    *) silence=0 ;;
  esac
  sox -R "$work/voiced.wav" -b 16 -c 1 "$work/level.wav" gain -l "$gain" pad 0 "$silence"
  oggenc --quiet --quality 4 --serial 1 --output "$clip.ogg" "$work/level.wav"
done <lines.tsv
